#!/bin/sh
# Installs LaneRush for this user into ~/.local: the game in ~/.local/opt/lanerush, the command
# ~/.local/bin/lanerush, the menu entry and the icons. Run it from the unpacked archive; uninstall.sh undoes it.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
prefix=${PREFIX:-$HOME/.local}
data=${XDG_DATA_HOME:-$prefix/share}
game=$prefix/opt/lanerush

rm -rf "$game"
mkdir -p "$game" "$prefix/bin" "$data/applications"
cp -R "$here/." "$game/"
chmod +x "$game/LaneRush"
ln -sf "$game/LaneRush" "$prefix/bin/lanerush"
sed "s|@EXEC@|\"$game/LaneRush\"|" "$here/lanerush.desktop" >"$data/applications/lanerush.desktop"
for size in 16 32 48 128 256; do
  mkdir -p "$data/icons/hicolor/${size}x${size}/apps"
  cp "$here/icons/lanerush-$size.png" "$data/icons/hicolor/${size}x${size}/apps/lanerush.png"
done
# The menus pick the new entry up at once where these tools are installed; elsewhere at the next login.
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" || true
echo "LaneRush is installed in $game: start it from the menu or with $prefix/bin/lanerush"
