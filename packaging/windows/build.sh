#!/usr/bin/env bash
# The Windows installer: packaging/out/bubble-reef-VERSION-windows-x64.exe, built on Linux.
# A self-contained window program (no console window) with the game's icon, the host's lines
# recorded beside it, and a per-user installer with a Start-menu shortcut and an uninstaller.
# Needs: the .NET SDK, makensis (nsis), icotool (icoutils), python3, and libflite1 for the voice.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
# shellcheck source=../common.sh
source "$here/../common.sh"
reef_need dotnet makensis icotool python3

version="$(reef_version)"
work="$REEF_OUT/windows"
installer="$REEF_OUT/bubble-reef-$version-windows-x64.exe"
rm -rf "$work" "$installer"
mkdir -p "$work"

# The icon, painted by the game's own art code at each size and packed into one .ico
# (the biggest kept as PNG, as Windows reads it).
reef_export_icons "$work/icons"
icotool -c -o "$work/bubble-reef.ico" \
  "$work/icons/icon-16.png" "$work/icons/icon-32.png" "$work/icons/icon-48.png" "$work/icons/icon-64.png" \
  -r "$work/icons/icon-256.png"

reef_publish win-x64 "$work/app" -p:ReefIcon="$work/bubble-reef.ico"
# Windows has no synthesiser for the host: her lines go along recorded.
reef_record_voice "$work/app/voice-lines.bin"

python3 "$here/check-exe.py" "$work/app/BubbleReef.Desktop.exe" --icons 5

# VIProductVersion wants four numbers: the version's own three (any suffix dropped) and a 0.
numeric="$(printf '%s' "$version" | sed 's/[^0-9.].*//')"
makensis -V2 -WX -DVERSION="$numeric" -DAPPDIR="$work/app" -DICON="$work/bubble-reef.ico" \
  -DOUTFILE="$installer" "$here/installer.nsi"
python3 "$here/check-exe.py" "$installer" --icons 5
echo "Built $installer"
