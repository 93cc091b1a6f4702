#!/bin/sh
# Removes what install.sh put into ~/.local. The profile, the log and the screenshots stay in the data folder.
set -eu
prefix=${PREFIX:-$HOME/.local}
data=${XDG_DATA_HOME:-$prefix/share}
rm -rf "$prefix/opt/lanerush"
rm -f "$prefix/bin/lanerush" "$data/applications/lanerush.desktop"
for size in 16 32 48 128 256; do
  rm -f "$data/icons/hicolor/${size}x${size}/apps/lanerush.png"
done
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" || true
echo "LaneRush is uninstalled; its profile, log and screenshots stay in ${XDG_DATA_HOME:-$HOME/.local/share}/LaneRush"
