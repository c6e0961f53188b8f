#!/usr/bin/env bash
# The Flatpak build's one step, run inside the sandbox without a network:
#   packaging/flatpak/install.sh PREFIX NUGET_DIR
# publishes the game from the NuGet packages in NUGET_DIR (listed in nuget-sources.json) and
# installs it with its menu entry, store listing and icons under PREFIX (/app).
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
# shellcheck source=../common.sh
source "$here/../common.sh"
prefix="$1"
nuget="$(cd "$2" && pwd)"

app_id="io.github.bubblereef.BubbleReef"
version="$(reef_version)"
date="$(reef_release_date)"
lib="$prefix/lib/bubble-reef"

reef_publish linux-x64 "$lib" --source "$nuget"
rm -f "$lib"/libmscordaccore.so "$lib"/libmscordbi.so "$lib"/libcoreclrtraceptprovider.so \
      "$lib"/createdump "$lib"/libclrgc.so "$lib"/libclrgcexp.so

mkdir -p "$prefix/bin"
ln -sf ../lib/bubble-reef/BubbleReef.Desktop "$prefix/bin/bubble-reef"
install -D -m 0644 "$REEF_ROOT/packaging/linux/$app_id.desktop" "$prefix/share/applications/$app_id.desktop"
mkdir -p "$prefix/share/metainfo"
sed -e "s/@VERSION@/$version/g" -e "s/@DATE@/$date/g" "$REEF_ROOT/packaging/linux/$app_id.metainfo.xml.in" \
  >"$prefix/share/metainfo/$app_id.metainfo.xml"
icons="$(mktemp -d)"
"$lib/BubbleReef.Desktop" --export-icons "$icons" >/dev/null
for size in 16 32 48 64 128 256 512; do
  install -D -m 0644 "$icons/icon-$size.png" "$prefix/share/icons/hicolor/${size}x${size}/apps/$app_id.png"
done
rm -rf "$icons"
