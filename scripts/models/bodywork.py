"""Body panels in primer with a matching coat of paint just outside them, and movable lids and doors.

The outer body is built in grey primer; the paint element is a second, slightly larger skin over
every painted panel, so the colour grows over the primer. Skins on doors and lids sit inside the
door's pivot so they swing with it (the paint pieces share one growth range by name).
"""

from kit import node, part, group, rbox, box, wedge, beam

SKIN = 0.016


class Body:
    """Collects primer panels (outer body) and their paint skins side by side."""

    def __init__(self, paint_element):
        self.paint_element = paint_element
        self.primer = []
        self.paint = []

    def panel(self, name, size, p, r=None, radius=0.03, detail="medium", painted=True, mat="primer"):
        x, y, z = size
        self.primer.append(part(name, rbox(x, y, z, radius, detail), mat, p=p, r=r))
        if painted:
            self.paint.append(part(name + "Paint", rbox(x + SKIN, y + SKIN, z + SKIN, radius + SKIN / 2, detail), "paint", p=p, r=r))

    def pillar(self, name, a, b, thickness=0.07):
        self.primer.append(beam(name, a, b, thickness, "primer"))
        self.paint.append(beam(name + "Paint", a, b, thickness + SKIN, "paint"))

    def skin(self, name, size, p, r=None, radius=0.02, detail="medium"):
        """A paint skin node for a movable part (to be placed inside its pivot)."""
        x, y, z = size
        return node(self.paint_element, p=None, piece=self.paint_element, reveal="up", children=[
            part(name + "Paint", rbox(x + SKIN, y + SKIN, z + SKIN, radius + SKIN / 2, detail), "paint", p=p, r=r)])


def swing_door(name, hinge, length, height, thickness, side, body, extra=()):
    """A door hinged at its front edge (`hinge`), reaching back by `length`; yaw opens it."""
    panel_p = (0, 0, -length / 2)
    return node(name, p=hinge, children=[
        part("Panel", rbox(thickness, height, length, 0.03, "medium"), "primer", p=panel_p),
        part("Trim", rbox(0.02, height * 0.8, length * 0.85, 0.01, "coarse"), "interior", p=(-side * thickness * 0.6, 0, -length / 2)),
        part("Handle", rbox(0.03, 0.03, 0.14, 0.01, "coarse"), "chrome", p=(side * thickness * 0.6, height * 0.28, -length * 0.75)),
        body.skin(name, (thickness, height, length), panel_p, radius=0.03),
        *extra,
    ])


def lid(name, hinge, size, towards, body, extra=()):
    """A hood or boot lid hinged at one edge; it reaches towards +Z (towards=1) or -Z (-1); pitch opens it."""
    x, y, z = size
    p = (0, 0, towards * z / 2)
    return node(name, p=hinge, children=[
        part("Panel", rbox(x, y, z, 0.02, "medium"), "primer", p=p),
        body.skin(name, size, p, radius=0.02),
        *extra,
    ])
