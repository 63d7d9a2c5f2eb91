#!/usr/bin/env python3
"""Compares two PNG pictures pixel by pixel (8-bit RGB or RGBA, not interlaced; no libraries needed).

    tools/pixeldiff.py A.png B.png

Prints the pixels that differ, the largest difference in one channel and the box round them; exit 1 when any
differ, 2 when the two cannot be compared.
"""
import struct
import sys
import zlib


def read(path):
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        sys.exit(f"pixeldiff: {path} is not a PNG")
    pos, idat, width = 8, b"", 0
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            width, height, depth, colour, _, _, interlace = struct.unpack(">IIBBBBB", body)
            if depth != 8 or colour not in (2, 6) or interlace:
                print(f"pixeldiff: {path}: only 8-bit RGB or RGBA, not interlaced", file=sys.stderr)
                sys.exit(2)
            channels = 3 if colour == 2 else 4
        elif kind == b"IDAT":
            idat += body
        pos += 12 + length
    raw = zlib.decompress(idat)
    stride = width * channels
    rows, prev = [], bytearray(stride)
    for y in range(height):
        f = raw[y * (stride + 1)]
        line = bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for i in range(stride):
            a = line[i - channels] if i >= channels else 0
            b = prev[i]
            c = prev[i - channels] if i >= channels else 0
            if f == 1: line[i] = (line[i] + a) & 255
            elif f == 2: line[i] = (line[i] + b) & 255
            elif f == 3: line[i] = (line[i] + (a + b) // 2) & 255
            elif f == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                line[i] = (line[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append(bytes(line))
        prev = line
    return width, height, channels, rows


def main():
    if len(sys.argv) != 3:
        print(__doc__, file=sys.stderr)
        return 2
    wa, ha, ca, a = read(sys.argv[1])
    wb, hb, cb, b = read(sys.argv[2])
    if (wa, ha) != (wb, hb):
        print(f"pixeldiff: sizes differ: {wa}x{ha} against {wb}x{hb}")
        return 2
    differ, worst, box = 0, 0, None
    for y in range(ha):
        if a[y] == b[y] and ca == cb:
            continue
        for x in range(wa):
            pa = a[y][x * ca:x * ca + 3]
            pb = b[y][x * cb:x * cb + 3]
            if pa != pb:
                differ += 1
                worst = max(worst, max(abs(p - q) for p, q in zip(pa, pb)))
                box = (x, y, x, y) if box is None else (min(box[0], x), min(box[1], y), max(box[2], x), max(box[3], y))
    total = wa * ha
    print(f"{differ} of {total} pixels differ ({differ / total * 100:.3f}%), by at most {worst} of 255"
          + (f", within x {box[0]}..{box[2]}, y {box[1]}..{box[3]}" if box else ""))
    return 1 if differ else 0


if __name__ == "__main__":
    sys.exit(main())
