#!/usr/bin/env bash
# The macOS app, zipped: packaging/out/bubble-reef-VERSION-macos-arm64.zip (Apple silicon) and
# packaging/out/bubble-reef-VERSION-macos-x64.zip (Intel), built on Linux. Each holds
# "Bubble Reef.app": the self-contained program, its Info.plist, the icon painted by the game's
# own art code, and the host's lines recorded beside the program. Not signed by a developer:
# the README says how to open it the first time.
# Needs: the .NET SDK, png2icns (icnsutils), zip, python3, and libflite1 for the voice.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
# shellcheck source=../common.sh
source "$here/../common.sh"
reef_need dotnet png2icns zip python3

version="$(reef_version)"
# The same id as the Linux store listing.
bundle_id="io.github.bubblereef.BubbleReef"
work="$REEF_OUT/macos"
rm -rf "$work"
mkdir -p "$work"

reef_export_icons "$work/icons"
png2icns "$work/bubble-reef.icns" \
  "$work/icons/icon-16.png" "$work/icons/icon-32.png" "$work/icons/icon-48.png" \
  "$work/icons/icon-128.png" "$work/icons/icon-256.png" "$work/icons/icon-512.png" >/dev/null
# macOS has no synthesiser the game can use for the host: her lines go along recorded.
reef_record_voice "$work/voice-lines.bin"

for target in "arm64 osx-arm64" "x64 osx-x64"; do
  read -r arch rid <<<"$target"
  app="$work/$arch/Bubble Reef.app"
  zipfile="$REEF_OUT/bubble-reef-$version-macos-$arch.zip"
  rm -f "$zipfile"
  mkdir -p "$app/Contents/Resources"
  reef_publish "$rid" "$app/Contents/MacOS"
  cp "$work/voice-lines.bin" "$app/Contents/MacOS/"
  cp "$work/bubble-reef.icns" "$app/Contents/Resources/"
  # The oldest macOS that every program and library inside was built for: an older one then
  # says the app needs a newer macOS instead of failing to start.
  minimum="$(python3 "$here/check-app.py" minimum "$app/Contents/MacOS" "$arch")"
  sed -e "s/@VERSION@/$version/g" -e "s/@ID@/$bundle_id/g" -e "s/@MINIMUM@/$minimum/g" \
    "$here/Info.plist.in" >"$app/Contents/Info.plist"
  printf 'APPL????' >"$app/Contents/PkgInfo"
  python3 -c 'import plistlib, sys; plistlib.load(open(sys.argv[1], "rb"))' "$app/Contents/Info.plist"
  if command -v plistutil >/dev/null 2>&1; then plistutil -i "$app/Contents/Info.plist" -o /dev/null; fi
  # zip keeps the execute permissions and the links (-y); no extra file attributes (-X).
  (cd "$work/$arch" && zip -qryX "$zipfile" "Bubble Reef.app")
  python3 "$here/check-app.py" "$zipfile" "$arch"
  echo "Built $zipfile"
done
