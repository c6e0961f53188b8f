#!/usr/bin/env python3
"""Checks a Windows program file: a window program (no console window), with its icon inside.

Usage: check-exe.py FILE [--icons N]   (N: the fewest icon sizes the icon must hold)
Prints what it found; exits 1 when the file is not such a program.
"""
import struct
import sys

GUI = 2
RT_ICON, RT_GROUP_ICON, RT_VERSION = 3, 14, 16


def fail(message):
    print(f"check-exe: {message}", file=sys.stderr)
    sys.exit(1)


def read_pe(data):
    if data[:2] != b"MZ":
        fail("not a Windows program (no MZ header)")
    pe = struct.unpack_from("<I", data, 0x3C)[0]
    if data[pe:pe + 4] != b"PE\0\0":
        fail("not a Windows program (no PE header)")
    machine, sections, _, _, _, optional_size, _ = struct.unpack_from("<HHIIIHH", data, pe + 4)
    optional = pe + 24
    magic = struct.unpack_from("<H", data, optional)[0]
    if magic not in (0x10B, 0x20B):
        fail(f"unknown optional header {magic:#x}")
    subsystem = struct.unpack_from("<H", data, optional + 68)[0]
    directories = optional + (112 if magic == 0x20B else 96)
    resource_rva, resource_size = struct.unpack_from("<II", data, directories + 2 * 8)
    table = optional + optional_size
    spans = []
    for i in range(sections):
        _, vsize, vaddr, raw_size, raw_at = struct.unpack_from("<8sIIII", data, table + 40 * i)
        spans.append((vaddr, max(vsize, raw_size), raw_at))

    def at(rva):
        for vaddr, size, raw_at in spans:
            if vaddr <= rva < vaddr + size:
                return rva - vaddr + raw_at
        fail(f"address {rva:#x} is in no section")

    return machine, subsystem, (at(resource_rva) if resource_rva and resource_size else None), at


def entries(data, base, offset):
    named, ids = struct.unpack_from("<HH", data, base + offset + 12)
    for i in range(named + ids):
        name, target = struct.unpack_from("<II", data, base + offset + 16 + 8 * i)
        yield name, target


def first_leaf(data, base, target, at):
    while target & 0x80000000:
        target = next(entries(data, base, target & 0x7FFFFFFF))[1]
    rva, size = struct.unpack_from("<II", data, base + target)
    return data[at(rva):at(rva) + size]


def main():
    if len(sys.argv) < 2:
        fail("usage: check-exe.py FILE [--icons N]")
    path = sys.argv[1]
    want_icons = int(sys.argv[3]) if len(sys.argv) >= 4 and sys.argv[2] == "--icons" else 1
    with open(path, "rb") as f:
        data = f.read()
    machine, subsystem, resources, at = read_pe(data)
    kinds = {0x8664: "x64", 0x14C: "x86", 0xAA64: "arm64"}
    print(f"{path}: {kinds.get(machine, hex(machine))}, subsystem {'window program' if subsystem == GUI else subsystem}")
    if subsystem != GUI:
        fail("it would open a console window (subsystem is not the window program's)")
    if resources is None:
        fail("it has no resources, so no icon")
    top = dict(entries(data, resources, 0))
    if RT_GROUP_ICON not in top or RT_ICON not in top:
        fail("it has no icon")
    group = first_leaf(data, resources, top[RT_GROUP_ICON], at)
    _, kind, count = struct.unpack_from("<HHH", group, 0)
    sizes = []
    for i in range(count):
        w, h = struct.unpack_from("<BB", group, 6 + 14 * i)
        sizes.append(f"{w or 256}x{h or 256}")
    print(f"  icon: {count} sizes ({', '.join(sizes)})" + (", version information" if RT_VERSION in top else ""))
    if kind != 1 or count < want_icons:
        fail(f"the icon holds {count} sizes, fewer than {want_icons}")


main()
