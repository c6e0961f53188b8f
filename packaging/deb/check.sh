#!/usr/bin/env bash
# Checks a built package: what it holds, its size and version, then lintian and the desktop-entry
# and store-listing validators (each skipped, saying so, where its tool is missing).
#   packaging/deb/check.sh [DEB]     (default packaging/out/bubble-reef_<version>_amd64.deb)
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
# shellcheck source=../common.sh
source "$here/../common.sh"

version="$(reef_version)"
deb="${1:-$REEF_OUT/bubble-reef_${version}_amd64.deb}"
app_id="io.github.bubblereef.BubbleReef"
[ -f "$deb" ] || { echo "No package at $deb (packaging/build.sh deb builds it)" >&2; exit 1; }

failures=0
fail() { echo "FAILED: $*" >&2; failures=$((failures + 1)); }
pass() { echo "ok: $*"; }

tree="$(mktemp -d)"
trap 'rm -rf "$tree"' EXIT
dpkg-deb -x "$deb" "$tree"
field() { dpkg-deb -f "$deb" "$1"; }

# What a parent's machine gets.
for path in usr/lib/bubble-reef/BubbleReef.Desktop usr/lib/bubble-reef/libcoreclr.so \
            usr/share/applications/$app_id.desktop usr/share/metainfo/$app_id.metainfo.xml \
            usr/share/man/man6/bubble-reef.6.gz usr/share/doc/bubble-reef/copyright \
            usr/share/doc/bubble-reef/changelog.gz; do
  [ -f "$tree/$path" ] && pass "$path" || fail "$path is missing"
done
for size in 16 32 48 64 128 256 512; do
  icon="$tree/usr/share/icons/hicolor/${size}x${size}/apps/$app_id.png"
  # A PNG of the right size: its header holds the width and height as big-endian numbers.
  if [ -f "$icon" ] && [ "$(od -An -tx1 -j16 -N8 "$icon" | tr -d ' \n')" = "$(printf '%08x%08x' "$size" "$size")" ]; then
    pass "icon ${size}x${size}"
  else
    fail "icon ${size}x${size} is missing or not ${size} pixels square"
  fi
done
[ "$(readlink "$tree/usr/games/bubble-reef")" = "../lib/bubble-reef/BubbleReef.Desktop" ] \
  && pass "usr/games/bubble-reef starts the program" || fail "usr/games/bubble-reef is not the launcher"
pdbs="$(find "$tree" -name '*.pdb' | wc -l)"
[ "$pdbs" = 0 ] && pass "no .pdb files" || fail "$pdbs .pdb files"
[ -f "$tree/usr/lib/bubble-reef/System.Private.CoreLib.dll" ] && pass "the .NET runtime is inside" || fail "the .NET runtime is not inside"
bytes="$(stat -c %s "$deb")"
[ "$bytes" -le $((40 * 1000 * 1000)) ] && pass "$((bytes / 1000 / 1000)) MB, at most 40 MB" || fail "$bytes bytes, more than 40 MB"

# One version everywhere: Directory.Build.props, the package, the store listing, the program.
[ "$(field Version)" = "$version" ] && pass "package version $version" || fail "package version $(field Version), not $version"
grep -q "<release version=\"$version\"" "$tree/usr/share/metainfo/$app_id.metainfo.xml" \
  && pass "store listing release $version" || fail "the store listing has no release $version"
shown="$("$tree/usr/lib/bubble-reef/BubbleReef.Desktop" --version 2>&1 || true)"
[ "$shown" = "Bubble Reef $version" ] && pass "--version says $shown" || fail "--version says '$shown'"
for dep in libx11-6 libgl1 libasound2 fonts-dejavu-core; do
  field Depends | grep -q "$dep" && pass "depends on $dep" || fail "does not depend on $dep"
done
[ "$(field Recommends)" = "libflite1" ] && pass "recommends libflite1" || fail "does not recommend libflite1"
grep -q '^Exec=bubble-reef' "$tree/usr/share/applications/$app_id.desktop" \
  && pass "the menu entry starts bubble-reef" || fail "the menu entry does not start bubble-reef"

# The tools' own verdicts.
if command -v lintian >/dev/null 2>&1; then
  # As root lintian says so on standard error; only its tags count.
  tags="$(lintian --tag-display-limit 0 "$deb" 2>/dev/null || true)"
  if grep -q '^E:' <<<"$tags"; then fail "lintian: $(grep '^E:' <<<"$tags")"; else pass "lintian shows no error"; fi
  grep '^W:' <<<"$tags" || true
else
  echo "skipped: lintian is not installed (apt-get install lintian)"
fi
if command -v desktop-file-validate >/dev/null 2>&1; then
  out="$(desktop-file-validate "$tree/usr/share/applications/$app_id.desktop" 2>&1)" \
    && pass "desktop-file-validate${out:+ ($out)}" || fail "desktop-file-validate: $out"
else
  echo "skipped: desktop-file-validate is not installed (apt-get install desktop-file-utils)"
fi
if command -v appstreamcli >/dev/null 2>&1; then
  out="$(appstreamcli validate --no-net "$tree/usr/share/metainfo/$app_id.metainfo.xml" 2>&1)" \
    && pass "appstreamcli validate --no-net" || fail "appstreamcli validate --no-net: $out"
else
  echo "skipped: appstreamcli is not installed (apt-get install appstream)"
fi

if [ "$failures" -gt 0 ]; then
  echo "$failures package checks failed" >&2
  exit 1
fi
echo "The package passed every check"
