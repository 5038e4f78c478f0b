"""The turntable every vehicle stands on: floor disc, rim, the progress ring and the two completion texts."""

from kit import node, part, group, cyl, torus, disc, tube, piece


def showroom(text1, text2, progress_ref, radius=3.4, text_height=0.06, shadow=(2.2, 4.8)):
    """Returns (floor node, refs). The progress ring grows round the disc as the vehicle completes."""
    ring = node("ProgressRing", piece="_progress", reveal="around", children=[
        part("Ring", torus(radius * 2 + 0.16, 0.07, "smooth"), "progress", p=(0, 0.02, 0)),
    ])
    floor = group("Showroom", [
        part("Turntable", cyl(radius * 2, 0.08, "smooth"), "floor", p=(0, -0.04, 0)),
        part("TurntableRim", tube(radius * 2 + 0.3, 0.1, 0.96, "smooth"), "floorrim", p=(0, -0.03, 0)),
        part("Track", torus(radius * 2 + 0.16, 0.05, "smooth"), "progresstrack", p=(0, 0.0, 0)),
        ring,
        part("Shadow", disc(1, "smooth"), "shadow", p=(0, 0.004, 0), s=(shadow[0], 1, shadow[1])),
        node("Texts", children=[
            # Turned to the camera; on the play screen the stage keeps them above the turntable at its
            # left and right, in front of the vehicle, wherever the camera orbits (CompletionTextPlacement).
            node("CompletionText1", p=(0, text_height, radius + 0.5),
                 text={"text": "0.00%", "size": 0.22, "color": "#E8F6FF", "anchor": "LowerCenter", "faceCamera": True}),
            node("CompletionText2", p=(0, text_height, -radius - 0.5),
                 text={"text": "0.00%", "size": 0.22, "color": "#E8F6FF", "anchor": "LowerCenter", "faceCamera": True}),
        ]),
    ])
    refs = {
        text1: ["Showroom/Texts/CompletionText1"],
        text2: ["Showroom/Texts/CompletionText2"],
        progress_ref: ["Showroom/ProgressRing/Ring"],
    }
    return floor, refs
