#!/usr/bin/env python3
"""Checks a zipped macOS app as a Mac would unpack it.

Usage: check-app.py ZIP ARCH   (ARCH: arm64 or x64)
       check-app.py minimum DIR ARCH   prints the oldest macOS every program and library in DIR runs on
Checks: one "Bubble Reef.app" at the top; Contents/Info.plist is a valid property list naming an
executable and an icon that are there; the executable keeps its execute permission, is a Mach-O
program for ARCH; on arm64 it and every library carry a code signature (Apple silicon runs nothing
without one, an ad-hoc one included); every library holds ARCH code; the icon is an icns file with its sizes.
Prints what it found; exits 1 at the first fault.
"""
import plistlib
import stat
import struct
import sys
import zipfile

APP = "Bubble Reef.app/"
CPU = {"arm64": 0x0100000C, "x64": 0x01000007}
FAT_MAGIC = 0xCAFEBABE
MH_MAGIC_64 = 0xFEEDFACF
LC_CODE_SIGNATURE = 0x1D
LC_VERSION_MIN_MACOSX = 0x24
LC_BUILD_VERSION = 0x32
REQUIRED_KEYS = ["CFBundleExecutable", "CFBundleIdentifier", "CFBundleName", "CFBundleIconFile",
                 "CFBundlePackageType", "CFBundleShortVersionString", "CFBundleVersion", "LSMinimumSystemVersion"]


def fail(message):
    print(f"check-app: {message}", file=sys.stderr)
    sys.exit(1)


def slices(data):
    """(cpu type, Mach-O bytes) of each architecture in the file."""
    magic = struct.unpack_from(">I", data, 0)[0]
    if magic == FAT_MAGIC:
        count = struct.unpack_from(">I", data, 4)[0]
        for i in range(count):
            cpu, _, offset, size, _ = struct.unpack_from(">iiIII", data, 8 + 20 * i)
            yield cpu & 0xFFFFFFFF, data[offset:offset + size]
    elif struct.unpack_from("<I", data, 0)[0] == MH_MAGIC_64:
        yield struct.unpack_from("<I", data, 4)[0], data
    else:
        return


def signed(macho):
    commands = struct.unpack_from("<I", macho, 16)[0]
    at = 32
    for _ in range(commands):
        cmd, size = struct.unpack_from("<II", macho, at)
        if cmd == LC_CODE_SIGNATURE:
            return True
        at += size
    return False


def minimum_version(macho):
    """The oldest macOS the code was built for, as (major, minor), or None."""
    commands = struct.unpack_from("<I", macho, 16)[0]
    at = 32
    for _ in range(commands):
        cmd, size = struct.unpack_from("<II", macho, at)
        if cmd in (LC_BUILD_VERSION, LC_VERSION_MIN_MACOSX):
            packed = struct.unpack_from("<I", macho, at + (12 if cmd == LC_BUILD_VERSION else 8))[0]
            return packed >> 16, (packed >> 8) & 0xFF
        at += size
    return None


def oldest_macos(files, arch):
    """The newest of the files' minimum versions: the app runs from there on."""
    versions = [minimum_version(code) for data in files for cpu, code in slices(data) if cpu == CPU[arch]]
    return max((v for v in versions if v), default=(11, 0))


def print_minimum(directory, arch):
    import os
    files = []
    for root, _, names in os.walk(directory):
        for name in names:
            with open(os.path.join(root, name), "rb") as f:
                head = f.read(4)
                if len(head) == 4 and (struct.unpack(">I", head)[0] == FAT_MAGIC or struct.unpack("<I", head)[0] == MH_MAGIC_64):
                    f.seek(0)
                    files.append(f.read())
    major, minor = oldest_macos(files, arch)
    print(f"{major}.{minor}")


def main():
    if len(sys.argv) == 4 and sys.argv[1] == "minimum":
        print_minimum(sys.argv[2], sys.argv[3])
        return
    if len(sys.argv) != 3 or sys.argv[2] not in CPU:
        fail("usage: check-app.py ZIP arm64|x64")
    path, arch = sys.argv[1], sys.argv[2]
    with zipfile.ZipFile(path) as z:
        names = z.namelist()
        tops = {n.split("/", 1)[0] for n in names}
        if tops != {APP.rstrip("/")}:
            fail(f"the zip should hold only {APP} at the top, not {sorted(tops)}")
        info = plistlib.loads(z.read(APP + "Contents/Info.plist"))
        missing = [k for k in REQUIRED_KEYS if not info.get(k)]
        if missing:
            fail(f"Info.plist lacks {', '.join(missing)}")
        if info["CFBundlePackageType"] != "APPL":
            fail("Info.plist does not call it an application")
        exe = APP + "Contents/MacOS/" + info["CFBundleExecutable"]
        if exe not in names:
            fail(f"the executable {exe} is not there")
        mode = z.getinfo(exe).external_attr >> 16
        if not mode & stat.S_IXUSR:
            fail(f"{exe} would unpack without its execute permission")
        found = dict(slices(z.read(exe)))
        if CPU[arch] not in found:
            fail(f"{exe} is not a program for {arch}")
        # Apple silicon runs no code without a signature (ad-hoc counts); Intel Macs run it unsigned.
        must_sign = arch == "arm64"
        if must_sign and not signed(found[CPU[arch]]):
            fail(f"{exe} has no code signature: macOS would not start it")
        libraries = [n for n in names if n.endswith(".dylib")]
        for lib in libraries:
            code = dict(slices(z.read(lib)))
            if CPU[arch] not in code:
                fail(f"{lib} has no {arch} code")
            if must_sign and not signed(code[CPU[arch]]):
                fail(f"{lib} has no code signature: macOS would not load it")
        macho = [z.read(n) for n in names if n.endswith(".dylib") or n == exe]
        needs = oldest_macos(macho, arch)
        stated = tuple(int(p) for p in (info["LSMinimumSystemVersion"].split(".") + ["0"])[:2])
        if stated < needs:
            fail(f"Info.plist says macOS {info['LSMinimumSystemVersion']}, but the code needs {needs[0]}.{needs[1]}")
        icon = info["CFBundleIconFile"]
        icon = APP + "Contents/Resources/" + (icon if icon.endswith(".icns") else icon + ".icns")
        if icon not in names:
            fail(f"the icon {icon} is not there")
        icns = z.read(icon)
        if icns[:4] != b"icns" or struct.unpack_from(">I", icns, 4)[0] != len(icns):
            fail(f"{icon} is not an icns file")
        kinds, at = [], 8
        while at < len(icns):
            kind, size = struct.unpack_from(">4sI", icns, at)
            kinds.append(kind.decode("ascii", "replace"))
            at += size
        print(f"{path}: {info['CFBundleName']} {info['CFBundleShortVersionString']} ({info['CFBundleIdentifier']}), "
              f"{arch} executable{' and libraries signed' if must_sign else ''}, {len(libraries)} libraries, "
              f"macOS {info['LSMinimumSystemVersion']} or newer, icon {' '.join(kinds)}")


main()
