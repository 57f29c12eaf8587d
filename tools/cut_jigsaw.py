#!/usr/bin/env python3
"""Cuts a jigsaw sheet's picture into interlocking pieces.

The sheet draws its picture once, as <g id="art"> in its <defs>, in the picture's own pixels. This script rewrites
three marked regions of the sheet and leaves everything else as drawn:

  <!-- cuts -->...<!-- /cuts -->      in <defs>: each piece's outline and its clip
  <!-- seams -->...<!-- /seams -->    the dashed lines that show in the frame where the pieces meet
  <!-- pieces -->...<!-- /pieces -->  the slots, named by their sorting order, each with its piece and the piece's
                                      shadow on the table, and the scatter markers

    python3 tools/cut_jigsaw.py SHEET --grid 4x3 --at 120,210 --size 840,630 --seed 7 --scatter-top 1050 --scatter-bottom 1800

Each inner edge gets one knob, out to one side or the other, a little off centre and a little wobbly, so that no two
pieces are quite alike. The same seed cuts the same pieces.
"""

import argparse
import math
import random
import re

INK = "#5B3A2E"
SCREEN_W, SCREEN_H = 1080, 1920

# One knob on an edge of length 1, bulging towards +v: the flat, the neck, the round head, the neck, the flat.
# Each segment is a cubic: two control points and its end. Tangents meet smoothly at every joint.
KNOB = [
    ((0.13, 0.0), (0.30, 0.0), (0.38, 0.0)),
    ((0.44, 0.0), (0.44, 0.04), (0.42, 0.07)),
    ((0.40, 0.10), (0.35, 0.13), (0.35, 0.17)),
    ((0.35, 0.22), (0.42, 0.27), (0.50, 0.27)),
    ((0.58, 0.27), (0.65, 0.22), (0.65, 0.17)),
    ((0.65, 0.13), (0.60, 0.10), (0.58, 0.07)),
    ((0.56, 0.04), (0.56, 0.0), (0.62, 0.0)),
    ((0.70, 0.0), (0.87, 0.0), (1.0, 0.0)),
]


def knob_edge(p0, p1, rng):
    """The points of an inner edge from p0 to p1: p0, then three per cubic."""
    side = rng.choice((-1, 1))
    shift = rng.uniform(-0.05, 0.05)
    height = rng.uniform(0.92, 1.05)
    wobble = rng.uniform(-0.025, 0.025)
    (x0, y0), (x1, y1) = p0, p1
    length = math.hypot(x1 - x0, y1 - y0)
    ux, uy = (x1 - x0) / length, (y1 - y0) / length
    nx, ny = -uy * side, ux * side
    points = [p0]
    for index, segment in enumerate(KNOB):
        for k, (u, v) in enumerate(segment):
            in_knob = 0 < index < len(KNOB) - 1 or (index == 0 and k == 2) or (index == len(KNOB) - 1 and k == 0)
            if in_knob:
                u += shift
                v *= height
            elif (index, k) in ((0, 0), (len(KNOB) - 1, 1)):
                v += wobble
            points.append((x0 + (u * ux + v * nx) * length, y0 + (u * uy + v * ny) * length))
    points[-1] = p1
    return points


def straight_edge(p0, p1):
    (x0, y0), (x1, y1) = p0, p1
    return [p0, (x0 + (x1 - x0) / 3, y0 + (y1 - y0) / 3), (x0 + 2 * (x1 - x0) / 3, y0 + 2 * (y1 - y0) / 3), p1]


def path(points, dx=0.0, dy=0.0):
    """An SVG path through the points of joined cubics, moved by (dx, dy), in whole pixels."""
    def pt(p):
        return f"{round(p[0] + dx)} {round(p[1] + dy)}"
    text = [f"M{pt(points[0])}"]
    for i in range(1, len(points), 3):
        text.append(f"C{pt(points[i])} {pt(points[i + 1])} {pt(points[i + 2])}")
    return "".join(text) + "z"


def cut(cols, rows, width, height, rng):
    """Every piece's outline, clockwise from its top left corner, in the picture's pixels; and every inner edge."""
    w, h = width / cols, height / rows
    across = {(c, r): knob_edge((c * w, r * h), ((c + 1) * w, r * h), rng) for r in range(1, rows) for c in range(cols)}
    down = {(c, r): knob_edge((c * w, r * h), (c * w, (r + 1) * h), rng) for c in range(1, cols) for r in range(rows)}

    def top(c, r):
        return across.get((c, r)) or straight_edge((c * w, r * h), ((c + 1) * w, r * h))

    def left(c, r):
        return down.get((c, r)) or straight_edge((c * w, r * h), (c * w, (r + 1) * h))

    outlines = {}
    for r in range(rows):
        for c in range(cols):
            edges = [top(c, r), left(c + 1, r), top(c, r + 1)[::-1], left(c, r)[::-1]]
            points = edges[0][:]
            for edge in edges[1:]:
                points += edge[1:]
            outlines[(c, r)] = points
    return outlines, list(across.values()) + list(down.values())


def reach(points, cx, cy):
    """How far the outline reaches from the piece's middle, control points included, so never short."""
    return max(math.hypot(x - cx, y - cy) for x, y in points)


def replace(sheet, name, body):
    pattern = re.compile(rf"(<!-- {name} -->\n).*?(\s*<!-- /{name} -->)", re.S)
    if not pattern.search(sheet):
        raise SystemExit(f"the sheet has no <!-- {name} --> region")
    return pattern.sub(lambda m: m.group(1) + body + m.group(2), sheet, count=1)


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("sheet")
    parser.add_argument("--grid", required=True, help="columns x rows, such as 4x3")
    parser.add_argument("--at", required=True, help="the picture's top left corner on the sheet, x,y")
    parser.add_argument("--size", required=True, help="the picture's width,height in pixels")
    parser.add_argument("--seed", type=int, default=1)
    parser.add_argument("--scatter-top", type=float, required=True,
                        help="the sheet's y below which loose pieces may lie: under the frame and its shadow, or under the "
                             "overlay's buttons where the pieces lie above the frame")
    parser.add_argument("--scatter-bottom", type=float, default=SCREEN_H,
                        help="the sheet's y above which loose pieces lie: clear of the props along the table's edge, or "
                             "above the frame where it lies low")
    args = parser.parse_args()

    cols, rows = map(int, args.grid.lower().split("x"))
    ox, oy = map(float, args.at.split(","))
    width, height = map(float, args.size.split(","))
    rng = random.Random(args.seed)
    outlines, inner = cut(cols, rows, width, height, rng)
    w, h = width / cols, height / rows

    count = cols * rows
    orders = list(range(1, count + 1))
    rng.shuffle(orders)
    radius = 0.0
    cuts, pieces = [], []
    for index, ((c, r), points) in enumerate(sorted(outlines.items(), key=lambda item: (item[0][1], item[0][0]))):
        cx, cy = (c + 0.5) * w, (r + 0.5) * h
        radius = max(radius, reach(points, cx, cy))
        cuts.append(f' <path id="cut-{index}" d="{path(points, -cx, -cy)}"/>')
        cuts.append(f' <clipPath id="clip-{index}"><use href="#cut-{index}"/></clipPath>')
        pieces += [
            f' <g id="slot-{index}" data-name="{orders[index]}" transform="translate({round(cx)} {round(cy)})">',
            f'  <g id="piece-{index}" transform="translate(0 0)">',
            f'   <use id="shadow-{index}" href="#cut-{index}" transform="translate(8 10)" fill="{INK}" opacity=".2" stroke="none"/>',
            f'   <g id="tile-{index}">',
            f'    <g clip-path="url(#clip-{index})"><use href="#art" x="{-round(cx)}" y="{-round(cy)}"/></g>',
            f'    <use href="#cut-{index}" fill="none" stroke="{INK}" stroke-width="4"/>',
            "   </g>",
            f'   <use class="hit" href="#cut-{index}"/>',
            "  </g>",
            " </g>",
        ]

    # Loose pieces lie wholly on the screen and wholly clear of the frame, however they are turned.
    margin = math.ceil(radius)
    left, right = margin, SCREEN_W - margin
    top, bottom = math.ceil(args.scatter_top + margin), math.floor(args.scatter_bottom - margin)
    if top >= bottom:
        raise SystemExit(f"no room below the frame for pieces that reach {margin} px")
    markers = [
        f'<circle id="pos1_Random" class="marker" r="0" cx="{left}" cy="{top}"/>',
        f'<circle id="pos2_Random" class="marker" r="0" cx="{right}" cy="{top}"/>',
        f'<circle id="pos3_Random" class="marker" r="0" cx="{left}" cy="{bottom}"/>',
        f'<circle id="pos4_Random" class="marker" r="0" cx="{right}" cy="{top}"/>',
    ]
    seams = " ".join(path(edge, ox, oy)[:-1] for edge in inner)

    sheet = open(args.sheet, encoding="utf-8").read()
    sheet = replace(sheet, "cuts", "\n".join(cuts))
    sheet = replace(sheet, "seams", f' <path d="{seams}" fill="none" stroke-dasharray="10 8"/>')
    body = [f'<g id="slots" transform="translate({round(ox)} {round(oy)})">', *pieces, "</g>", *markers]
    sheet = replace(sheet, "pieces", "\n".join(body))
    open(args.sheet, "w", encoding="utf-8").write(sheet)
    print(f"{count} pieces, reaching {margin} px; loose between x {left}-{right}, y {top}-{bottom}")


if __name__ == "__main__":
    main()
