#!/usr/bin/env bash
# Builds the game's packages into packaging/out/.
#   packaging/build.sh deb       the Debian package
#   packaging/build.sh windows   the Windows installer
#   packaging/build.sh macos     the zipped macOS app
#   packaging/build.sh all       all three
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"

usage() {
  echo "Usage: $0 deb|windows|macos|all" >&2
  exit 2
}

build_one() {
  local target="$1" script="$here/$1/build.sh"
  if [ ! -f "$script" ]; then
    echo "The $target package has no build script yet ($script)" >&2
    return 1
  fi
  echo "== $target"
  bash "$script"
}

[ $# -eq 1 ] || usage
mkdir -p "$here/out"
case "$1" in
  deb|windows|macos) build_one "$1" ;;
  all)
    failed=()
    for t in deb windows macos; do build_one "$t" || failed+=("$t"); done
    if [ ${#failed[@]} -gt 0 ]; then
      echo "Not built: ${failed[*]}" >&2
      exit 1
    fi
    ;;
  *) usage ;;
esac
echo "Packages in $here/out:"
ls -l "$here/out"
