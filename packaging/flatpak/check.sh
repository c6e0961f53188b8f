#!/usr/bin/env bash
# Checks the Flatpak recipe as far as it can be without its runtimes: the manifest's JSON, its
# ids and permissions, the menu entry and store listing it installs, and the NuGet source list
# for the offline build. Building it needs flatpak-builder and the freedesktop runtime with the
# .NET extension, which this machine cannot fetch.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
# shellcheck source=../common.sh
source "$here/../common.sh"

app_id="io.github.bubblereef.BubbleReef"
manifest="$here/$app_id.json"
linux="$REEF_ROOT/packaging/linux"
failures=0
fail() { echo "FAILED: $*" >&2; failures=$((failures + 1)); }
pass() { echo "ok: $*"; }

if command -v python3 >/dev/null 2>&1; then
  if out="$(python3 - "$manifest" "$here/flathub.json" "$app_id" <<'EOF'
import json, sys
manifest_path, flathub_path, app_id = sys.argv[1:4]
m = json.load(open(manifest_path, encoding="utf-8"))
json.load(open(flathub_path, encoding="utf-8"))
problems = []
def want(cond, what):
    if not cond:
        problems.append(what)
want(m.get("id") == app_id, f"the id is not {app_id}")
want(m.get("runtime") == "org.freedesktop.Platform" and m.get("sdk") == "org.freedesktop.Sdk", "not the freedesktop runtime and SDK")
want(any(e.startswith("org.freedesktop.Sdk.Extension.dotnet") for e in m.get("sdk-extensions", [])), "no .NET SDK extension")
want(m.get("command") == "bubble-reef", "the command is not bubble-reef")
allowed = {"--socket=x11", "--share=ipc", "--device=dri", "--socket=pulseaudio"}
args = m.get("finish-args", [])
want("--socket=x11" in args and "--socket=pulseaudio" in args, "no X11 or no sound")
extra = [a for a in args if a not in allowed]
want(not extra, "more permissions than the game needs: " + " ".join(extra))
module = m.get("modules", [{}])[-1]
want("nuget-sources.json" in module.get("sources", []), "the NuGet sources are not listed")
want(any("packaging/flatpak/install.sh" in c for c in module.get("build-commands", [])), "the build does not run packaging/flatpak/install.sh")
print("\n".join(problems))
sys.exit(1 if problems else 0)
EOF
  )"; then
    pass "the manifest's JSON, id, runtime, .NET extension and permissions (X11, IPC, GPU, sound; no network, no files)"
  else
    fail "the manifest: $out"
  fi
  sources="$here/nuget-sources.json"
  if python3 "$here/nuget-sources.py" --output "$sources" >/dev/null \
     && python3 -c 'import json, re, sys
s = json.load(open(sys.argv[1]))
assert s and all(re.fullmatch("[0-9a-f]{128}", e["sha512"]) and e["dest"] == "nuget-sources" for e in s)
assert any(e["dest-filename"].startswith("microsoft.netcore.app.runtime.linux-x64.") for e in s)' "$sources"; then
    pass "the NuGet sources for the offline build ($(grep -c '"url"' "$sources") packages, the runtime among them)"
  else
    fail "the NuGet sources could not be listed"
  fi
else
  echo "skipped: python3 is not installed, so the manifest's JSON and the NuGet sources are not checked"
fi

metainfo="$(mktemp --suffix=.metainfo.xml)"
trap 'rm -f "$metainfo"' EXIT
sed -e "s/@VERSION@/$(reef_version)/g" -e "s/@DATE@/$(reef_release_date)/g" "$linux/$app_id.metainfo.xml.in" >"$metainfo"
if command -v desktop-file-validate >/dev/null 2>&1; then
  out="$(desktop-file-validate "$linux/$app_id.desktop" 2>&1)" && pass "desktop-file-validate" || fail "desktop-file-validate: $out"
else
  echo "skipped: desktop-file-validate is not installed (apt-get install desktop-file-utils)"
fi
if command -v appstreamcli >/dev/null 2>&1; then
  out="$(appstreamcli validate --no-net "$metainfo" 2>&1)" && pass "appstreamcli validate --no-net" || fail "appstreamcli: $out"
else
  echo "skipped: appstreamcli is not installed (apt-get install appstream)"
fi
if command -v flatpak-builder >/dev/null 2>&1; then
  if [ -f "$here/nuget-sources.json" ]; then
    state="$(mktemp -d)"
    out="$(cd "$state" && flatpak-builder --show-manifest "$manifest" 2>&1 >/dev/null)" \
      && pass "flatpak-builder reads the manifest" || fail "flatpak-builder cannot read the manifest: $out"
    rm -rf "$state"
  else
    echo "skipped: flatpak-builder --show-manifest (run packaging/flatpak/nuget-sources.py first)"
  fi
  echo "skipped: building the Flatpak (the freedesktop runtime and its .NET extension are not reachable here)"
else
  echo "skipped: building the Flatpak (flatpak-builder and the freedesktop runtime are not on this machine)"
fi

if [ "$failures" -gt 0 ]; then
  echo "$failures Flatpak checks failed" >&2
  exit 1
fi
echo "The Flatpak recipe passed every check that can run here"
