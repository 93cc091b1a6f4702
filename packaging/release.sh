#!/usr/bin/env bash
# Builds the release archives: linux-x64 (.tar.gz), win-x64 (.zip), osx-x64 and osx-arm64 (.zip holding
# LaneRush.app). Each is self-contained (no .NET needed to play) and holds the game, Raylib's native library,
# the DejaVu Sans font, the README, the licence and the third-party notices, and nothing of the build.
# Usage: packaging/release.sh [RID...]      (no RID: all four; OUT=DIR puts them in DIR, default artifacts/release)
# Needs the .NET SDK, tar, zip and the DejaVu Sans font files (Debian: fonts-dejavu-core) on the building machine.
set -euo pipefail
cd "$(dirname "$0")/.."
root=$(pwd)
out=$(mkdir -p "${OUT:-artifacts/release}" && cd "${OUT:-artifacts/release}" && pwd)
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-x64 osx-arm64)
version=$(dotnet msbuild src/LaneRush/LaneRush.csproj -getProperty:Version)
fonts=${DEJAVU_DIR:-/usr/share/fonts/truetype/dejavu}
for f in DejaVuSans.ttf DejaVuSans-Bold.ttf; do
  [ -f "$fonts/$f" ] || { echo "release: no $fonts/$f (install fonts-dejavu-core, or set DEJAVU_DIR)" >&2; exit 1; }
done
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# publish RID DIR: the game for RID, self-contained, as one file (with ReadyToRun code) beside the native library.
publish() {
  dotnet publish src/LaneRush/LaneRush.csproj -c Release -r "$1" --self-contained -o "$2" -warnaserror \
    -p:PublishSingleFile=true -p:PublishReadyToRun=true -p:DebugType=none -nologo -v quiet >"$work/publish-$1.txt" \
    || { cat "$work/publish-$1.txt" >&2; exit 1; }
}

# The runtime's own notices come from its pack, which the publish has just restored.
runtime_notices() {
  local packs
  packs=$(dotnet msbuild src/LaneRush/LaneRush.csproj -getProperty:NuGetPackageRoot)
  find "$packs/microsoft.netcore.app.runtime.$1" -name THIRD-PARTY-NOTICES.TXT | sort -V | tail -n 1
}

# common DIR RID: what every archive carries beside the program.
common() {
  cp README.md LICENSE THIRD-PARTY-NOTICES "$1/"
  cp "$(runtime_notices "$2")" "$1/THIRD-PARTY-NOTICES-dotnet.txt"
}

fonts_into() {
  mkdir -p "$1/fonts"
  cp "$fonts/DejaVuSans.ttf" "$fonts/DejaVuSans-Bold.ttf" "$1/fonts/"
}

for rid in "${rids[@]}"; do
  name=LaneRush-$version-$rid
  stage=$work/$rid/$name
  mkdir -p "$stage"
  case $rid in
    linux-*)
      publish "$rid" "$stage"
      fonts_into "$stage"
      mkdir -p "$stage/icons"
      cp packaging/icons/lanerush-{16,32,48,128,256}.png "$stage/icons/"
      cp packaging/linux/lanerush.desktop packaging/linux/install.sh packaging/linux/uninstall.sh "$stage/"
      common "$stage" "$rid"
      tar -C "$work/$rid" -czf "$out/$name.tar.gz" "$name"
      ;;
    win-*)
      publish "$rid" "$stage"
      fonts_into "$stage"
      common "$stage" "$rid"
      (cd "$work/$rid" && rm -f "$out/$name.zip" && zip -qr -9 "$out/$name.zip" "$name")
      ;;
    osx-*)
      app=$stage/LaneRush.app/Contents
      publish "$rid" "$app/MacOS"
      fonts_into "$app/MacOS"
      mkdir -p "$app/Resources"
      cp packaging/icons/lanerush.icns "$app/Resources/"
      sed "s/@VERSION@/$version/g" packaging/macos/Info.plist >"$app/Info.plist"
      common "$stage" "$rid"
      # zip keeps the program's executable bit, which the app needs to start.
      (cd "$work/$rid" && rm -f "$out/$name.zip" && zip -qr -9 -y "$out/$name.zip" "$name")
      ;;
    *)
      echo "release: no archive is made for $rid (linux-x64, win-x64, osx-x64 and osx-arm64 are)" >&2
      exit 2
      ;;
  esac
  echo "$out/$(ls "$out" | grep -F "$name.")  $(du -h "$out/$name".* | cut -f1)"
done
