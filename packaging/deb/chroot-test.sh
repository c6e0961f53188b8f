#!/usr/bin/env bash
# Installs the .deb on a bare Debian 12 made with debootstrap (no .NET in it) and plays it as an
# ordinary user under Xvfb, the way a parent's laptop would: root, Debian's mirror and a few
# minutes needed, so this is run by hand before a release, not by CI.
#   packaging/deb/chroot-test.sh [CHROOT_DIR]     (default packaging/out/bookworm)
# Leaves the screenshots and logs in packaging/out/chroot-test/.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
# shellcheck source=../common.sh
source "$here/../common.sh"

version="$(reef_version)"
deb="$REEF_OUT/bubble-reef_${version}_amd64.deb"
jail="${1:-$REEF_OUT/bookworm}"
results="$REEF_OUT/chroot-test"
app_id="io.github.bubblereef.BubbleReef"
[ -f "$deb" ] || { echo "Build the package first: packaging/build.sh deb" >&2; exit 1; }
[ "$(id -u)" = 0 ] || { echo "Needs root (debootstrap and chroot)" >&2; exit 1; }
reef_need debootstrap chroot

if [ ! -x "$jail/usr/bin/apt-get" ]; then
  echo "Making a Debian 12 system in $jail"
  debootstrap --variant=minbase bookworm "$jail" http://deb.debian.org/debian >"$REEF_OUT/debootstrap.log"
fi
mkdir -p "$results"

mounted=()
cleanup() {
  local m
  for m in "${mounted[@]}"; do umount -l "$m" 2>/dev/null || true; done
}
trap cleanup EXIT
for m in proc dev dev/pts; do
  mkdir -p "$jail/$m"
  case "$m" in
    proc) mount -t proc proc "$jail/proc" ;;
    *) mount --bind "/$m" "$jail/$m" ;;
  esac
  mounted=("$jail/$m" "${mounted[@]}")
done
cp /etc/resolv.conf "$jail/etc/resolv.conf"
in_jail() { chroot "$jail" /usr/bin/env -i PATH=/usr/local/sbin:/usr/local/bin:/usr/sbin:/usr/bin:/sbin:/bin:/usr/games HOME=/root DEBIAN_FRONTEND=noninteractive "$@"; }
as_kid() { chroot "$jail" /usr/bin/env -i PATH=/usr/local/bin:/usr/bin:/bin:/usr/games HOME=/home/kid USER=kid /usr/sbin/runuser -u kid -- "$@"; }
# X servers listen on abstract sockets that the chroot shares with this machine: pick a server
# number free on both sides, or the game would find another session's server.
free_display() {
  local n
  for n in $(seq 420 599); do
    [ -e "/tmp/.X$n-lock" ] || [ -e "/tmp/.X11-unix/X$n" ] || [ -e "$jail/tmp/.X$n-lock" ] || { echo "$n"; return; }
  done
  return 1
}
check() { if "$@"; then echo "ok: $*"; else echo "FAILED: $*" >&2; failures=$((failures + 1)); fi; }
failures=0

echo "Installing the test's own tools (Xvfb, xauth, xprop) and the package"
in_jail apt-get update -qq
in_jail apt-get install -y -qq --no-install-recommends xvfb xauth x11-utils >/dev/null
in_jail dpkg -r bubble-reef >/dev/null 2>&1 || true
check test -z "$(in_jail sh -c 'command -v dotnet' || true)"
cp "$deb" "$jail/tmp/"
in_jail dpkg -i "/tmp/$(basename "$deb")" >"$results/dpkg-i.log" 2>&1 || true
in_jail apt-get -f install -y -qq --no-install-recommends >"$results/apt-f-install.log" 2>&1
check in_jail sh -c 'dpkg -s bubble-reef >/dev/null'
in_jail id kid >/dev/null 2>&1 || in_jail useradd -m -s /bin/sh kid

# The menu entry's command, as the menu runs it, with a time limit and a picture of the end.
exec_line="$(sed -n 's/^Exec=//p' "$jail/usr/share/applications/$app_id.desktop")"
rm -rf "$jail/home/kid/.local/share/bubble-reef"
set +e
as_kid xvfb-run -n "$(free_display)" -s "-screen 0 1280x720x24" sh -c "$exec_line --log --quit-after 5 --screenshot /tmp/kid-menu.png" \
  >"$results/run.log" 2>&1
code=$?
set -e
echo "The game exited with code $code"
check test "$code" = 0
check test -s "$jail/tmp/kid-menu.png"
check test -s "$jail/home/kid/.local/share/bubble-reef/settings.json"
check grep -q "First frame after" "$results/run.log"
cp "$jail/tmp/kid-menu.png" "$results/kid-menu.png" 2>/dev/null || true

# The window's icon and class, read off the running window.
cat >"$jail/tmp/window-icon.sh" <<'EOF'
bubble-reef --mute --quit-after 6 >/dev/null 2>&1 &
for i in $(seq 1 50); do
  id="$(xwininfo -root -tree 2>/dev/null | sed -n 's/^ *\(0x[0-9a-f]*\) "Bubble Reef".*/\1/p' | head -n 1)"
  [ -n "$id" ] && break
  sleep 0.1
done
xprop -id "$id" WM_CLASS
xprop -id "$id" _NET_WM_ICON | head -c 200; echo
wait
EOF
as_kid xvfb-run -n "$(free_display)" -s "-screen 0 1280x720x24" sh /tmp/window-icon.sh >"$results/window-icon.log" 2>&1 || true
check grep -q "_NET_WM_ICON(CARDINAL) = " "$results/window-icon.log"

# A missing X11 or GL library is named, with exit code 1, instead of a crash.
hide_and_run() {
  local pattern="$1" message="$2" out rc
  mkdir -p "$jail/tmp/hidden"
  mv "$jail"/usr/lib/x86_64-linux-gnu/$pattern "$jail/tmp/hidden/"
  set +e
  out="$(as_kid bubble-reef --quit-after 1 2>&1)"
  rc=$?
  set -e
  mv "$jail"/tmp/hidden/* "$jail/usr/lib/x86_64-linux-gnu/"
  echo "$out" >>"$results/missing-libraries.log"
  check test "$rc" = 1
  check grep -q "$message" <<<"$out"
}
: >"$results/missing-libraries.log"
hide_and_run 'libX11.so.6*' "the X11 library (libX11.so.6) is missing"
hide_and_run 'libGL*.so*' "the OpenGL library (libGLX.so.0) is missing"

# Removing the program keeps the child's data.
in_jail dpkg -r bubble-reef >"$results/dpkg-r.log" 2>&1
check test ! -e "$jail/usr/lib/bubble-reef/BubbleReef.Desktop"
check test ! -e "$jail/usr/games/bubble-reef"
check test -s "$jail/home/kid/.local/share/bubble-reef/settings.json"

if [ "$failures" -gt 0 ]; then
  echo "$failures checks failed; logs in $results" >&2
  exit 1
fi
echo "Every check passed; logs and the screenshot in $results"
