#!/usr/bin/env python3
"""Lists every NuGet package the Flatpak build needs as a flatpak-builder source.

The build runs without a network, so each package the desktop program's publish restores (its
libraries, the runtime and the precompiler) is downloaded by flatpak-builder beforehand and
checked against its SHA-512. Writes packaging/flatpak/nuget-sources.json (not kept in git: it
names the source the packages came from).

    packaging/flatpak/nuget-sources.py [--base PACKAGE_BASE_ADDRESS] [--output FILE]

The package base address is read from the machine's NuGet source when that is a v3 feed laid out
in the usual way (.../v3/index.json with its packages under .../v3-flatcontainer/); give --base
for any other feed.
"""

import argparse
import base64
import json
import os
import pathlib
import subprocess
import sys

ROOT = pathlib.Path(__file__).resolve().parents[2]
DESKTOP = ROOT / "src" / "Desktop"
RID = "linux-x64"


def restore():
    """Restores as the self-contained, precompiled publish does, so its packs are listed too."""
    subprocess.run(
        ["dotnet", "restore", str(DESKTOP), "-r", RID, "-p:SelfContained=true",
         "-p:PublishReadyToRun=true", "-p:_IsPublishing=true"],
        check=True, stdout=subprocess.DEVNULL)
    with open(DESKTOP / "obj" / "project.assets.json", encoding="utf-8") as f:
        return json.load(f)


def packages_folder(assets):
    folder = assets.get("project", {}).get("restore", {}).get("packagesPath")
    return pathlib.Path(folder or os.environ.get("NUGET_PACKAGES") or pathlib.Path.home() / ".nuget" / "packages")


def default_base():
    out = subprocess.run(["dotnet", "nuget", "list", "source", "--format", "short"],
                         check=True, capture_output=True, text=True).stdout
    for line in out.splitlines():
        parts = line.split(None, 1)
        if len(parts) == 2 and parts[0].startswith("E") and parts[1].startswith("https://"):
            source = parts[1].strip()
            if source.endswith("/v3/index.json"):
                return source[: -len("index.json")].rstrip("/").rsplit("/", 1)[0] + "/v3-flatcontainer/"
    return None


def needed(assets):
    """(id, version, base64 SHA-512 or None) of every package and pack the restore used."""
    found = {}
    for key, lib in assets.get("libraries", {}).items():
        if lib.get("type") == "package":
            name, version = key.split("/", 1)
            found[(name.lower(), version.lower())] = lib.get("sha512")
    for framework in assets.get("project", {}).get("frameworks", {}).values():
        for dep in framework.get("downloadDependencies", []):
            version = dep["version"].strip("[]").split(",")[0].strip()
            found.setdefault((dep["name"].lower(), version.lower()), None)
    return found


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--base", help="the NuGet feed's package base address (PackageBaseAddress/3.0.0)")
    parser.add_argument("--output", default=str(ROOT / "packaging" / "flatpak" / "nuget-sources.json"))
    args = parser.parse_args()

    base = args.base or default_base()
    if not base:
        sys.exit("The NuGet source's package base address is not known: give it with --base")
    base = base.rstrip("/") + "/"

    assets = restore()
    folder = packages_folder(assets)
    sources = []
    missing = []
    for (name, version), sha in sorted(needed(assets).items()):
        # The hash of the very file the restore downloaded; the assets file's own record only
        # where that is gone.
        sha_file = folder / name / version / f"{name}.{version}.nupkg.sha512"
        if sha_file.is_file():
            sha = sha_file.read_text(encoding="utf-8").strip()
        if not sha:
            missing.append(f"{name} {version}")
            continue
        file_name = f"{name}.{version}.nupkg"
        sources.append({
            "type": "file",
            "url": f"{base}{name}/{version}/{file_name}",
            "sha512": base64.b64decode(sha).hex(),
            "dest": "nuget-sources",
            "dest-filename": file_name,
        })
    if missing:
        sys.exit("Not in the NuGet packages folder (restore them first): " + ", ".join(missing))
    with open(args.output, "w", encoding="utf-8") as f:
        json.dump(sources, f, indent=2)
        f.write("\n")
    print(f"Wrote {len(sources)} NuGet packages to {args.output}")


if __name__ == "__main__":
    main()
