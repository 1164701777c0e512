/*
 * Builds the content tree of the training level: a hall with an office and a raised dock, a fenced
 * yard beyond the east wall, the player, four task stages and a hint panel. Each stage is finished
 * by walking into its zone, and the player stays in control throughout. The stages run in the
 * order they are listed, and a closed barrier or a pickup exists only in the stages that list it.
 * Objects that are referred to from elsewhere in the tree are created first as named holders and
 * given their content later through Is.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Mission;

/// <summary>
/// Mission 1, training: into the office, the key card from the cabinet, down from the loading dock, out by the green gate.
/// The spots under "Route" are where the playthrough tests and scripts walk; keep them on the safe way when the layout changes.
/// </summary>
internal static class Mission1Prefab
{
    /// <summary>
    /// The east window is the way out, and the stages decide when it opens: Shutter is a child of
    /// GetIn and Cabinet but not of JumpDown, so it disappears once the cabinet zone is reached.
    /// The key card works the same way, being listed in Cabinet alone; it is "taken" when the next
    /// stage starts without it. A stage added before JumpDown must list Shutter too, or the player
    /// could leave without the card.
    /// </summary>
    public static ContentFile Build()
    {
        // An empty holder, filled by Is where the lamps are placed. It gives the switch's binding
        // an object to point at, so switch and lamps need not be nested in each other. The
        // jumpDown holder below needs this even more: Player refers to it well before its panel is
        // defined under Hints.
        var officeLights = new Obj("OfficeLights");
        var jumpDown = new Obj("JumpDown");
        var top0 = new Obj("Mission1")
        {
            Children =
            {
                new Obj("Environment")
                {
                    // The heights form one path. Dock and EastSill both end at y 1.2, and the sill
                    // fills the wall gap at z 5 to 7, so the player walks from the dock over the
                    // sill and drops 1.2 into the yard. Shutter covers the rest of that gap, y 1.2
                    // to 3. The ramp, 4.2 long at 16 degrees, rises about 1.16 and its upper end
                    // reaches just past the dock's edge at z 3.15. Change one height and the
                    // others must follow.
                    Children =
                    {
                        Box("Floor", V(0, -0.1f, 0), V(20, 0.2f, 20), Mat("#5A6270", "Tiles:#5E6674:#4E5562:10").Tiled(10, 10)),
                        Box("YardFloor", V(13.5f, -0.1f, 6.5f), V(7, 0.2f, 9), Mat("#4A5040", "Noise:#4A5040:#3C4234:24").Tiled(3.5f, 4.5f)),
                        WallX("Halls0", -10, 10, -10),
                        WallX("Halln0", -10, 10, 10),
                        WallZ("Hallw0", -10, 10, -10),
                        WallZ("Halle0", -10, 5, 10),
                        WallZ("Halle1", 7, 10, 10),
                        Box("EastSill", V(10, 0.6f, 6), V(0.3f, 1.2f, 2), Brick, tiled: false),
                        WallX("Yards0", 10, 17, 2, Mesh, height: 2.2),
                        WallX("Yardn0", 10, 17, 11, Mesh, height: 2.2),
                        WallZ("Yarde0", 2, 11, 17, Mesh, height: 2.2),
                        WallX("Offices0", -9.85, -6.7, 2),
                        WallX("Offices1", -5.3, -2, 2),
                        WallZ("Officee0", 2, 9.85, -2),
                        Door("OfficeDoor", V(-6, 0, 2), 0, 1.4, Planks, leafWidth: 1.36),
                        officeLights.Is(new Obj("OfficeLights")
                        {
                            Components =
                            {
                                new Comp<LightsBehaviour>(),
                            },
                            Children =
                            {
                                Lamp("LampA", V(-7.5f, 2.6f, 5), "#FFE4B0", 1.95f, 8.75f),
                                Lamp("LampB", V(-4.2f, 2.6f, 7.8f), "#FFE4B0", 1.95f, 8.75f),
                            },
                        }),
                        new Obj("LightSwitch")
                        {
                            Position = V(-6, 0, 3.4f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // A zone, so it detects the player without stopping them.
                                    // Center lifts the 2 high box by half its height to stand on
                                    // the floor. It spans x -7.2 to -4.8, 0.5 more than the
                                    // doorway on either side, and z 2.9 to 3.9, so walking
                                    // straight in crosses it just before the GetIn zone, which
                                    // begins at 3.9. Touching it calls LightOnOff on the lamps'
                                    // parent.
                                    [nameof(BoxVolume.IsZone)] = true,
                                    [nameof(BoxVolume.Size)] = V(2.4f, 2, 1),
                                    [nameof(BoxVolume.Center)] = V(0, 1, 0),
                                },
                                new Comp<TouchSwitch>
                                {
                                    [nameof(TouchSwitch.Touched)] = L(new Bind(Ref.To(officeLights, From.File), typeof(LightsBehaviour), nameof(LightsBehaviour.LightOnOff), true, true)),
                                },
                            },
                        },
                        Box("Desk", V(-4.2f, 0.4f, 5.6f), V(1.8f, 0.8f, 0.9f), Planks, tiled: false),
                        Box("Screen", V(-4.2f, 1.05f, 5.9f), V(0.7f, 0.45f, 0.05f), Mat("#10202A", emission: "#2A6A8A"), solid: false),
                        new Obj("Cabnet")
                        {
                            Position = V(-6, 0, 8),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // Covers the same ground as the TaskUpdate zone of the Cabinet
                                    // stage: x -6.9 to -5.1 and z 7.4 to 8.6. Keep the two equal,
                                    // so that what happens at the cabinet and the end of the stage
                                    // stay tied to the same step of the player.
                                    [nameof(BoxVolume.IsZone)] = true,
                                    [nameof(BoxVolume.Size)] = V(1.8f, 2, 1.2f),
                                    [nameof(BoxVolume.Center)] = V(0, 1, 0),
                                },
                            },
                            Children =
                            {
                                new Obj("CabinetRig")
                                {
                                    // Relative to the parent at z 8, which puts the cabinet at z
                                    // 9.25, behind the zone and not inside it. The key card is not
                                    // a child of this rig: the Cabinet stage places it in level
                                    // coordinates at z 9.25 and y 1.12, just above the shelf top
                                    // at 1.02. Moving the cabinet therefore means moving the card
                                    // as well.
                                    Position = V(0, 0, 1.25f),
                                    Components =
                                    {
                                        new Comp<Animated>
                                        {
                                            // The component sits on the rig, not on the parent, so
                                            // the zone stays outside the animated part. The
                                            // controller is chosen by a plain string, which the
                                            // compiler cannot check the way it checks the nameof
                                            // keys.
                                            [nameof(Animated.Controller)] = "Cabinet",
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Door")
                                        {
                                            // The origin of this object is the hinge. Panel is 0.9
                                            // wide and shifted by 0.45, so it runs from 0 to 0.9
                                            // and a turn of Door swings it about its left edge,
                                            // not its middle. Pull sits at 0.8, near the free
                                            // edge, and sticks out towards the player. Both are
                                            // not solid, so the moving leaf cannot push or trap
                                            // anyone.
                                            Position = V(-0.46f, 0, -0.32f),
                                            Children =
                                            {
                                                Box("Panel", V(0.45f, 0.95f, 0), V(0.9f, 1.85f, 0.05f), Mat("#8C96A4"), solid: false),
                                                Box("Pull", V(0.8f, 1, -0.04f), V(0.04f, 0.2f, 0.04f), Mat("#D0D4DA"), solid: false),
                                            },
                                        },
                                        Box("Back", V(0, 0.97f, 0.3f), V(1, 1.94f, 0.05f), Mat("#6C7684")),
                                        Box("SideL", V(-0.48f, 0.97f, 0), V(0.05f, 1.94f, 0.6f), Mat("#7C8694")),
                                        Box("SideR", V(0.48f, 0.97f, 0), V(0.05f, 1.94f, 0.6f), Mat("#7C8694")),
                                        Box("Top", V(0, 1.92f, 0), V(1, 0.05f, 0.6f), Mat("#7C8694")),
                                        Box("Shelf", V(0, 1, 0), V(0.92f, 0.04f, 0.56f), Mat("#7C8694"), solid: false),
                                        // The open cabinet is no place to stand: its whole body is solid, so walking on stops at its front.
                                        new Obj("Body")
                                        {
                                            Components =
                                            {
                                                new Comp<BoxVolume>
                                                {
                                                    // With IsZone left unset this volume blocks. Its
                                                    // front is at -0.02 - 0.325 = -0.345, exactly the
                                                    // face of the closed Panel (-0.32 - 0.025), which is
                                                    // z 8.905 in the level. The cabinet zone ends at
                                                    // 8.6, so the player reaches it before being
                                                    // stopped; a deeper body must not cover the zone.
                                                    [nameof(BoxVolume.Size)] = V(1, 1.94f, 0.65f),
                                                    [nameof(BoxVolume.Center)] = V(0, 0.97f, -0.02f),
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        Box("Dock", V(6.35f, 0.6f, 6.5f), V(7, 1.2f, 6.7f), Paving.Tiled(3, 3)),
                        new Obj("Ramp")
                        {
                            Position = V(5.5f, 0.6f, 1.3f),
                            Rotation = V(-16, 0, 0),
                            Scale = V(2.2f, 0.25f, 4.2f),
                            Components =
                            {
                                MeshOf(ShapeKind.Box, Mat("#6A6254", "Stripes:#6A6254:#A08A30:8")),
                                Solid(),
                            },
                        },
                        Box("Crate0", V(-8, 0.55f, -7), V(1.1f, 1.1f, 1.1f), Crate, tiled: false),
                        Box("Crate1", V(-7, 0.475f, -7.2f), V(0.95f, 0.95f, 0.95f), Crate, tiled: false),
                        Box("Crate2", V(-7.6f, 0.55f, -6), V(1.1f, 1.1f, 1.1f), Crate, tiled: false),
                        Box("Crate3", V(8, 0.475f, -7), V(0.95f, 0.95f, 0.95f), Crate, tiled: false),
                        Box("Crate4", V(8.3f, 0.55f, -5.8f), V(1.1f, 1.1f, 1.1f), Crate, tiled: false),
                        Box("Crate5", V(2.5f, 0.475f, -8), V(0.95f, 0.95f, 0.95f), Crate, tiled: false),
                        ConeCamera("HallCamera", V(2, 0, -1.5f), 3, 3.2),
                        Lamp("HallLamp1", V(-4, 2.6f, -5), "#FFE9C8", 1.65f, 11.25f),
                        Lamp("HallLamp2", V(4, 2.6f, -5), "#FFE9C8", 1.65f, 11.25f),
                        Lamp("HallLamp3", V(0, 2.6f, 1), "#FFE9C8", 1.65f, 11.25f),
                        Lamp("DockLamp", V(6.5f, 2.6f, 6.5f), "#FFD8A0", range: 10),
                        new Obj("YardLight")
                        {
                            Position = V(13.5f, 2.6f, 6.5f),
                            Components =
                            {
                                Light("#B8C8FF", 1.3f, 9),
                            },
                        },
                        Box("Gate", V(16.7f, 1.1f, 6.5f), V(0.2f, 2.2f, 2.4f), Mat("#3FBF7F", emission: "#1A5A38"), solid: false),
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("OfficeExit")
                        {
                            // List order is not walking order: OfficeDoor to CabinetFront come
                            // first in play, then OfficeExit, North, RampFoot and DockTop, then
                            // the ledge and the exit. Heights follow the ground, so DockTop is at
                            // 1.2 and the ledge spots slightly above that. Several must stay
                            // inside a stage's zone: CabinetWay is the centre of GetIn's,
                            // CabinetFront lies in Cabinet's, LedgeEdge shares x 10.3 and z 6 with
                            // JumpDown's, and ExitDoor falls within LevelComplete.
                            Position = V(-6, 0, 1.2f),
                        },
                        new Obj("North")
                        {
                            Position = V(3.9f, 0, 1.2f),
                        },
                        new Obj("RampFoot")
                        {
                            Position = V(5.5f, 0, -1.3f),
                        },
                        new Obj("DockTop")
                        {
                            Position = V(5.5f, 1.2f, 4.6f),
                        },
                        new Obj("OfficeDoor")
                        {
                            Position = V(-6, 0, 0.4f),
                        },
                        new Obj("InOffice")
                        {
                            Position = V(-6, 0, 3.4f),
                        },
                        new Obj("CabinetWay")
                        {
                            Position = V(-6, 0, 4.6f),
                        },
                        new Obj("CabinetFront")
                        {
                            Position = V(-6, 0, 7.8f),
                        },
                        new Obj("LedgeTop")
                        {
                            Position = V(9, 1.25f, 6),
                        },
                        new Obj("LedgeEdge")
                        {
                            Position = V(10.3f, 1.3f, 6),
                        },
                        new Obj("ExitDoor")
                        {
                            Position = V(15.4f, 0, 6.5f),
                        },
                    },
                },
                Player(V(0, 0, -5.5f), 0, jumpDown),
                new Obj("Tasks")
                {
                    Components =
                    {
                        new Comp<TaskController>(),
                    },
                    Children =
                    {
                        Task("GetIn", "Get into the office: walk up to its door",
                            [
                                Beacon(V(-6, 0, 0.6f)),
                                Zone("TaskUpdate", V(-6, 0, 4.6f), V(2.6f, 2, 1.4f)),
                                Box("Shutter", V(10, 2.1f, 6), V(0.25f, 1.8f, 2), RedStripes, tiled: false),
                            ]),
                        Task("Cabinet", "Open the cabinet at the back and take the key card",
                            [
                                Beacon(V(-6, 0, 7.6f)),
                                Zone("TaskUpdate", V(-6, 0, 8), V(1.8f, 2, 1.2f)),
                                Box("KeyCard", V(-6, 1.12f, 9.25f), V(0.3f, 0.04f, 0.2f), Mat("#FFD040", emission: "#C09010"), solid: false),
                                Box("Shutter", V(10, 2.1f, 6), V(0.25f, 1.8f, 2), RedStripes, tiled: false),
                            ]),
                        Task("JumpDown", "Up the ramp onto the dock, then jump down into the yard",
                            [
                                Beacon(V(9.2f, 1.2f, 6)),
                                Zone("JumpDown", V(10.3f, 0.2f, 6), V(0.8f, 2.5f, 2)),
                            ]),
                        Task("Exit", "Reach the green gate",
                            [
                                Beacon(V(15.5f, 0, 6.5f), Green),
                                Zone("LevelComplete", V(15.6f, 0, 6.5f), V(1.4f, 2.2f, 2.6f)),
                            ]),
                    },
                },
                new Obj("Hints")
                {
                    Components =
                    {
                        new Comp<UiCanvas>
                        {
                            // The canvas object itself is shown and fills the whole area, so the
                            // panel's 0.5 anchors refer to the middle of the screen. Only the
                            // JumpDown panel starts hidden. It is the object already handed to
                            // Player, which is why it is filled through Is and not replaced by a
                            // fresh Obj.
                            [nameof(UiCanvas.Order)] = 7,
                        },
                        FullRect(),
                    },
                    Children =
                    {
                        jumpDown.Is(new Obj("JumpDown")
                        {
                            Shown = false,
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 140), V(640, 60)),
                                Image("shape:rounded", new Color(0.45f, 0.26f, 0.04f, 0.94f), false),
                            },
                            Children =
                            {
                                new Obj("Text")
                                {
                                    // Centred in the panel and 20 narrower than its 640, which
                                    // leaves a margin of 10 on each side. A longer message has to
                                    // fit in 620 at size 26, or both widths must grow. As a child
                                    // of the hidden panel, the text needs no Shown flag of its
                                    // own.
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(620, 60)),
                                        Text("Nice jump! Now head for the green gate.", 26, "#FFF3DC", TextAlign.Center, true),
                                    },
                                },
                            },
                        }),
                    },
                },
            },
        };
        // By this point both holders have been filled through Is, so the references made to them
        // inside the tree lead to finished objects. A holder that is referred to but never placed
        // in the tree would leave its reference without a target in the prefab.
        return ContentFile.Prefab("mission/Mission1", top0);
    }
}
