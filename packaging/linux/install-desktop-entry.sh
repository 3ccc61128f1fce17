#!/bin/sh
# Adds Little Prankster to the desktop's application menu, pointing at the folder this script sits in.
set -eu
dir=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
mkdir -p "$apps"
sed "s|@DIR@|$dir|g" "$dir/little-prankster.desktop.in" > "$apps/little-prankster.desktop"
chmod +x "$dir/LittlePrankster" "$apps/little-prankster.desktop"
echo "Installed $apps/little-prankster.desktop"
