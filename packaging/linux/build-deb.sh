#!/bin/sh
# Builds a Debian/Ubuntu package of the game (amd64) from a fresh linux-x64 release folder:
#   packaging/linux/build-deb.sh     -> publish/little-prankster_VERSION_amd64.deb
# Install it with `sudo apt install ./publish/little-prankster_VERSION_amd64.deb`; remove it with
# `sudo apt remove little-prankster` (each player's preferences and saves stay in their home folder).
set -eu
root=$(cd "$(dirname "$0")/../.." && pwd)
version=${VERSION:-1.0.0}
dotnet publish "$root/src/Game" -p:PublishProfile=linux-x64
stage=$(mktemp -d)
trap 'rm -rf "$stage"' EXIT
pkg="$stage/little-prankster"
game="$pkg/opt/little-prankster"
mkdir -p "$pkg/DEBIAN" "$game" "$pkg/usr/bin" "$pkg/usr/share/applications" "$pkg/usr/share/icons/hicolor/scalable/apps"
cp -a "$root/publish/linux-x64/." "$game/"
# The folder build's own menu installer is for an unpacked folder; the package puts its entry in place itself.
rm -f "$game/install-desktop-entry.sh" "$game/little-prankster.desktop.in"
ln -s /opt/little-prankster/LittlePrankster "$pkg/usr/bin/little-prankster"
sed -e "s|@DIR@|/opt/little-prankster|g" -e "s|^Icon=.*|Icon=little-prankster|" \
  "$root/packaging/linux/little-prankster.desktop.in" > "$pkg/usr/share/applications/little-prankster.desktop"
cp "$root/packaging/little-prankster.svg" "$pkg/usr/share/icons/hicolor/scalable/apps/little-prankster.svg"
size=$(du -sk "$pkg" | cut -f1)
sed -e "s|@VERSION@|$version|" -e "s|@SIZE@|$size|" "$root/packaging/linux/deb-control.in" > "$pkg/DEBIAN/control"
out="$root/publish/little-prankster_${version}_amd64.deb"
dpkg-deb --root-owner-group --build "$pkg" "$out"
echo "Built $out"
