# Helpers shared by the packaging scripts; sourced, never run.
# shellcheck shell=bash

REEF_ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
REEF_OUT="$REEF_ROOT/packaging/out"

# The game's one version number, from Directory.Build.props.
reef_version() {
  local v
  v="$(sed -n 's:.*<Version>\([^<]*\)</Version>.*:\1:p' "$REEF_ROOT/Directory.Build.props" | head -n 1)"
  if [ -z "$v" ]; then
    echo "No <Version> in Directory.Build.props" >&2
    return 1
  fi
  printf '%s\n' "$v"
}

# The date this version was set: the last change of Directory.Build.props, so the same version
# always carries the same date; SOURCE_DATE_EPOCH or today outside a git checkout.
reef_release_date() {
  local d
  d="$(git -C "$REEF_ROOT" log -1 --format=%cs -- Directory.Build.props 2>/dev/null || true)"
  if [ -z "$d" ] && [ -n "${SOURCE_DATE_EPOCH:-}" ]; then d="$(date -u -d "@$SOURCE_DATE_EPOCH" +%F)"; fi
  [ -n "$d" ] || d="$(date -u +%F)"
  printf '%s\n' "$d"
}

# reef_publish RID DIR [more dotnet publish arguments]
# The desktop program, self-contained (the runtime inside), precompiled, without debug files.
reef_publish() {
  local rid="$1" dir="$2"
  shift 2
  rm -rf "$dir"
  DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 \
  dotnet publish "$REEF_ROOT/src/Desktop" -c Release -r "$rid" --self-contained true \
    -p:PublishReadyToRun=true -p:DebugType=none -p:DebugSymbols=false \
    -o "$dir" "$@"
  find "$dir" -name '*.pdb' -delete
}

# reef_need TOOL... : fail with a clear message when a tool is missing.
reef_need() {
  local t missing=()
  for t in "$@"; do command -v "$t" >/dev/null 2>&1 || missing+=("$t"); done
  if [ ${#missing[@]} -gt 0 ]; then
    echo "Missing tools: ${missing[*]}" >&2
    return 1
  fi
}

# reef_game ARGS... : the game built for this machine, for its export options.
reef_game() {
  DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 \
  dotnet run --project "$REEF_ROOT/src/Desktop" -c Release -- "$@"
}

# reef_export_icons DIR : the program's icon, icon-16.png … icon-512.png, painted by the game.
reef_export_icons() {
  reef_game --export-icons "$1"
}

# reef_record_voice FILE : the host's lines recorded with this machine's synthesiser, for the
# packages of systems that have none (needs libflite1).
reef_record_voice() {
  if ! reef_game --export-voice "$1"; then
    echo "The host's lines could not be recorded: install libflite1 (sudo apt-get install libflite1)" >&2
    return 1
  fi
}
