#!/bin/sh
# Tries the .deb as a new player would meet it, on a clean Debian made for the purpose (no container needed):
#   sudo debootstrap --variant=minbase bookworm /tmp/clean-debian http://deb.debian.org/debian
#   sudo packaging/linux/try-deb.sh /tmp/clean-debian publish/little-prankster_1.0.0_amd64.deb
# It installs the package with apt, starts the game from its menu entry's Exec line as a fresh user on a virtual
# display of its own, keeps a screenshot and the report, then removes the package and lists anything left behind.
set -eu
root=$1
deb=$2
out=$(mktemp -d)
display=
for d in $(seq 90 139); do [ -e "/tmp/.X11-unix/X$d" ] || { display=$d; break; }; done
[ -n "$display" ] || { echo "no free display number" >&2; exit 1; }
chmod 755 "$root"
cp "$deb" "$root/root/game.deb"
cp /etc/resolv.conf "$root/etc/resolv.conf"
mkdir -p "$root/tmp/.X11-unix"
mount --bind /proc "$root/proc"
mount --bind /dev "$root/dev"
mount --bind /dev/pts "$root/dev/pts"
mount --bind /tmp/.X11-unix "$root/tmp/.X11-unix"
Xvfb ":$display" -screen 0 1280x720x24 -noreset >/dev/null 2>&1 &
xvfb=$!
cleanup() {
  kill "$xvfb" 2>/dev/null || true
  umount "$root/tmp/.X11-unix" "$root/dev/pts" "$root/dev" "$root/proc"
}
trap cleanup EXIT
sleep 1
chroot "$root" sh -c 'apt-get update -qq && apt install -y /root/game.deb'
chroot "$root" sh -c 'id player >/dev/null 2>&1 || useradd -m player'
exec_line=$(chroot "$root" sed -n 's/^Exec=//p' /usr/share/applications/little-prankster.desktop)
chroot "$root" su - player -c "DISPLAY=:$display $exec_line --seconds 6 --report /home/player/report.json --screenshot /home/player/first-run.png"
cp "$root/home/player/report.json" "$root/home/player/first-run.png" "$out/"
chroot "$root" apt remove -y little-prankster
echo "left behind:"
chroot "$root" sh -c 'ls -d /opt/little-prankster /usr/bin/little-prankster /usr/share/applications/little-prankster.desktop 2>/dev/null; dpkg -l little-prankster 2>/dev/null | grep "^rc" || true'
echo "report and screenshot in $out"
