#!/usr/bin/env bash
# Builds packaging/out/bubble-reef_<version>_amd64.deb: the game with the .NET runtime inside,
# precompiled, under /usr/lib/bubble-reef, started as bubble-reef from /usr/games, with its menu
# entry, icons, store listing, man page, copyright and changelog.
#   packaging/deb/build.sh            publish, stage and build the package
#   packaging/deb/build.sh --stage    publish and stage only (packaging/out/deb/root)
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
# shellcheck source=../common.sh
source "$here/../common.sh"

stage_only=false
[ "${1:-}" = "--stage" ] && stage_only=true

reef_need dotnet dpkg-deb gzip
version="$(reef_version)"
app_id="io.github.bubblereef.BubbleReef"
linux="$REEF_ROOT/packaging/linux"
work="$REEF_OUT/deb"
root="$work/root"
lib="$root/usr/lib/bubble-reef"
deb="$REEF_OUT/bubble-reef_${version}_amd64.deb"
maintainer="The Bubble Reef developers <developers@bubblereef.example>"
max_bytes=$((40 * 1000 * 1000))

date="$(reef_release_date)"

rm -rf "$work"
mkdir -p "$work"
echo "Publishing Bubble Reef $version for linux-x64"
reef_publish linux-x64 "$lib" >"$work/publish.log" 2>&1 || { cat "$work/publish.log" >&2; exit 1; }

# The runtime's debugger, tracing and spare garbage-collector libraries are never loaded by the
# game (the tracing one would also need liblttng-ust).
rm -f "$lib"/libmscordaccore.so "$lib"/libmscordbi.so "$lib"/libcoreclrtraceptprovider.so \
      "$lib"/createdump "$lib"/libclrgc.so "$lib"/libclrgcexp.so

find "$root" -type d -exec chmod 0755 {} +
find "$root" -type f -exec chmod 0644 {} +
chmod 0755 "$lib/BubbleReef.Desktop"
if command -v strip >/dev/null 2>&1; then
  strip --strip-unneeded --remove-section=.comment --remove-section=.note "$lib"/*.so "$lib/BubbleReef.Desktop"
fi

mkdir -p "$root/usr/games"
ln -s ../lib/bubble-reef/BubbleReef.Desktop "$root/usr/games/bubble-reef"

# Menu entry, store listing and icons (painted by the game itself).
install -D -m 0644 "$linux/$app_id.desktop" "$root/usr/share/applications/$app_id.desktop"
mkdir -p "$root/usr/share/metainfo"
sed -e "s/@VERSION@/$version/g" -e "s/@DATE@/$date/g" "$linux/$app_id.metainfo.xml.in" \
  >"$root/usr/share/metainfo/$app_id.metainfo.xml"
chmod 0644 "$root/usr/share/metainfo/$app_id.metainfo.xml"
"$lib/BubbleReef.Desktop" --export-icons "$work/icons" >/dev/null
for size in 16 32 48 64 128 256 512; do
  install -D -m 0644 "$work/icons/icon-$size.png" "$root/usr/share/icons/hicolor/${size}x${size}/apps/$app_id.png"
done

# The man page, made from --help.
mkdir -p "$root/usr/share/man/man6"
"$lib/BubbleReef.Desktop" --help | bash "$here/manpage.sh" "$version" "$date" \
  | gzip -9n >"$root/usr/share/man/man6/bubble-reef.6.gz"

# Copyright and changelog.
doc="$root/usr/share/doc/bubble-reef"
install -D -m 0644 "$here/copyright" "$doc/copyright"
{
  echo "bubble-reef ($version) stable; urgency=medium"
  echo
  echo "  * Bubble Reef $version."
  echo
  echo " -- $maintainer  $(date -u -d "$date" '+%a, %d %b %Y 00:00:00 +0000')"
} | gzip -9n >"$doc/changelog.gz"
install -D -m 0644 "$here/lintian-overrides" "$root/usr/share/lintian/overrides/bubble-reef"

# What the program loads: the C and C++ runtime (read off the binaries where dpkg-shlibdeps is
# there), the X11 and GL libraries the window library opens, ALSA for sound and a TrueType font.
base="libc6 (>= 2.35), libgcc-s1 (>= 3.0), libstdc++6 (>= 6)"
if command -v dpkg-shlibdeps >/dev/null 2>&1; then
  mkdir -p "$work/shlibs/debian"
  printf 'Source: bubble-reef\n\nPackage: bubble-reef\nArchitecture: amd64\n' >"$work/shlibs/debian/control"
  args=()
  for f in "$lib"/*.so "$lib/BubbleReef.Desktop"; do args+=("-e$f"); done
  found="$(cd "$work/shlibs" && dpkg-shlibdeps -O "${args[@]}" 2>/dev/null | sed -n 's/^shlibs:Depends=//p')" || true
  [ -n "$found" ] && base="$found"
  rm -rf "$work/shlibs"
fi
depends="$base, libx11-6, libxrandr2, libxinerama1, libxcursor1, libxi6, libxext6, libgl1, libgl1-mesa-dri, libasound2 | libasound2t64, fonts-dejavu-core | fonts-noto-core | fonts-liberation2 | fonts-freefont-ttf"

installed_kb="$(du -sk --exclude=DEBIAN "$root" | cut -f1)"
mkdir -p "$root/DEBIAN"
cat >"$root/DEBIAN/control" <<EOF
Package: bubble-reef
Version: $version
Architecture: amd64
Maintainer: $maintainer
Installed-Size: $installed_kb
Depends: $depends
Recommends: libflite1
Section: games
Priority: optional
Homepage: https://github.com/bubblereef/bubble-reef
Description: under-the-sea game for children of three to seven
 A mermaid greets the child under the sea and says every line aloud, so
 nothing needs reading. From the main menu the child treats sea patients at
 the doctor's, cleans up the reef, fills an aquarium, dresses the mermaid or
 finds the objects hidden in a picture.
 .
 Every picture, sound and tune is made by the game itself. It needs no
 network, sends nothing anywhere and has nothing to buy. A parents' corner,
 behind a grown-ups' question, sets the volumes, calmer motion and a daily
 play-time limit. The child's data stays in ~/.local/share/bubble-reef.
 .
 With libflite1 installed the mermaid speaks her lines.
EOF
(cd "$root" && find . -path ./DEBIAN -prune -o -type f -printf '%P\0' | sort -z | xargs -0 md5sum) >"$root/DEBIAN/md5sums"
chmod 0644 "$root/DEBIAN/control" "$root/DEBIAN/md5sums"

if $stage_only; then
  echo "Staged in $root"
  exit 0
fi

rm -f "$deb"
dpkg-deb --root-owner-group -Zxz --build "$root" "$deb" >/dev/null
bytes="$(stat -c %s "$deb")"
echo "Built $deb ($((bytes / 1000 / 1000)) MB)"
if [ "$bytes" -gt "$max_bytes" ]; then
  echo "The package is bigger than 40 MB ($bytes bytes)" >&2
  exit 1
fi
