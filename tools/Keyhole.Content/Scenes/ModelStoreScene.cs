/*
 * Builds the scene in which the player looks along a row of five agents, buys or selects one, and
 * goes on to the level selection. Build makes empty named objects first, fills them while
 * assembling the camera, lights, set, figures and canvas, and hands the root objects to
 * ContentFile.Scene. Making them first lets references run both ways: buttons call methods on
 * StoreManager, while StoreManager holds the buttons, texts and bars. Stand and FilledTrack make
 * the repeated pieces. Only starting values and links are set here; the buying, paging and loading
 * are done by the game components named in them.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Scenes;

/// <summary>
/// An agent is spread over several places that agree only by position: its Stand, its name page,
/// its entry in StorePageCards.Cards and its entry in ModelSpecs. Index 3, for example, is the
/// stand at x 18, the page "04 / 05" BRUTE, and the specs with price 1500 and itemPos (18, 0, 0).
/// Adding, removing or reordering agents means changing all of these together, along with
/// StoreManager.Items and the "/ 05" written in each page's text.
/// </summary>
internal static class ModelStoreScene
{
    /// <summary>
    /// Takes no input and makes a new set of objects on each call. The top locals are the scene's
    /// roots; everything else hangs beneath one of them. A local that is only referred to, and
    /// never placed in that tree, would leave its references pointing at something that is not in
    /// the scene.
    /// </summary>
    public static ContentFile Build()
    {
        // These locals start as names only and are given their content later, mostly through Is.
        // They must exist before the first Ref.To that mentions them, and a reference has to use
        // the same local that is later filled, because another Obj with an equal name is a
        // different object.
        var storeCamera = new Obj("Store Camera");
        // The target of nearly all the buttons' binds. It is declared here but filled last, since
        // its own component refers back to the buttons, texts and dialogs built in the canvas.
        var modelStore = new Obj("Model Store");
        // Has no name of its own because it is filled from a prefab. The local is still needed:
        // Back and Play both call LoadScene on it, and StoreManager keeps a reference to it.
        var loadingScreen = new Obj(null);
        // Refers to itself as well as being referred to: its click list calls ShowVideo on the
        // RewardedVideoButton that sits on this same object.
        var watchVideo = new Obj("Watch Video");
        var cashText = new Obj("Cash Text");
        // One local for each agent's name page, numbered from zero like the stands and the specs,
        // while the text on the pages counts from one: Name 0 shows "01 / 05".
        var name0 = new Obj("Name 0");
        var name1 = new Obj("Name 1");
        var name2 = new Obj("Name 2");
        var name3 = new Obj("Name 3");
        var name4 = new Obj("Name 4");
        // The three bars are filled by FilledTrack, which takes the object's name from the local
        // and starts the fill at 0. The local is the amber fill, not the dark track around it, so
        // a reference to it reaches the UiImage whose FillAmount gives the bar its length.
        var powerBar = new Obj("Power Bar");
        var speedBar = new Obj("Speed Bar");
        var stabilityBar = new Obj("Stability Bar");
        // Filled inside StoreScreens.PriceTag, which is given this local and the starting text
        // "0". That agrees with the first agent's price of 0.
        var price = new Obj("Price");
        // Buy, Select and Selected are the three states of an agent's action. Only Select starts
        // shown, which suits the first agent because it costs nothing; StoreManager holds
        // references to all three.
        var buy = new Obj("Buy");
        var select = new Obj("Select");
        var selected = new Obj("Selected");
        // Previous starts hidden and Next shown, because the starting arrayIndex is 0 and there is
        // no agent before the first. Starting on another index would need both of these, and the
        // page that is shown, changed to match.
        var previous = new Obj("Previous");
        var next = new Obj("Next");
        // Starts hidden, and nothing in this scene's own binds shows it; StoreManager has the
        // reference it needs to do so. Its click calls BtnSoundControl and then loads
        // "LevelSelection".
        var play = new Obj("Play");
        // The Buy button calls StoreManager.Buy and not a purchase of its own. This dialog's two
        // answers lead to StoreManager.Yes and StoreManager.No, and the other dialog's button to
        // OKButton, so every step of a purchase goes through the one component.
        var confirmBuy = new Obj("Confirm Buy");
        var notEnoughCash = new Obj("Not Enough Cash");
        // Only the prefab's path is given, so what this object holds is decided by the prefab. The
        // path is a plain string that the compiler does not check against the prefab's name.
        var top0 = new Obj(null)
        {
            Prefab = "frontend/SoundManager",
        };
        // The store's music is a cue on an object of its own, apart from the sound manager prefab,
        // so another scene can use the same prefab with a different cue.
        var top1 = new Obj("StoreMusic")
        {
            Components =
            {
                new Comp<SoundCue>
                {
                    [nameof(SoundCue.Cue)] = SoundsLocation.Store,
                },
            },
        };
        // The camera stands 15 units back from the point (-1.6, 1, 0) along a view tilted 6
        // degrees: 15 × cos 6° is about 14.918 back, and 15 × sin 6° is about 1.568 up from height
        // 1. Position, tilt and StoreManager.cameraOffset, which is that same point, therefore
        // belong together; changing one alone moves the agent off its place in the picture.
        var top2 = storeCamera.Is(new Obj("Store Camera")
        {
            Position = V(-1.6f, 2.5675f, -14.9175f),
            Rotation = V(6, 0, 0),
            Components =
            {
                new Comp<CameraView>
                {
                    // The narrow field of view works together with the long distance: it keeps the
                    // figure large while flattening the perspective. Widening it without moving
                    // the camera closer makes the agent smaller and brings more of the
                    // neighbouring stands into view.
                    [nameof(CameraView.IsMain)] = true,
                    [nameof(CameraView.FieldOfView)] = 13,
                    [nameof(CameraView.ClearColor)] = "#141A24",
                    [nameof(CameraView.FogDensity)] = 0.012f,
                    [nameof(CameraView.Far)] = 200,
                },
            },
        });
        // A directional light shines the same way everywhere, so only its rotation matters and no
        // position is set. All five stands get equal light from it, wherever they are in the row.
        var top3 = new Obj("Key Light")
        {
            Rotation = V(50, 25, 0),
            Components =
            {
                new Comp<LightSource>
                {
                    [nameof(LightSource.Kind)] = LightKind.Directional,
                    [nameof(LightSource.Color)] = "#E8EEF8",
                    [nameof(LightSource.Intensity)] = 0.8f,
                },
            },
        };
        // Comes in lower than the key light, at 20 degrees against 50, and from another side, at
        // less than a third of its strength (0.25 against 0.8). It tints the parts the key light
        // leaves dark without flattening the figures.
        var top4 = new Obj("Warm Fill")
        {
            Rotation = V(20, -60, 0),
            Components =
            {
                new Comp<LightSource>
                {
                    [nameof(LightSource.Kind)] = LightKind.Directional,
                    [nameof(LightSource.Color)] = "#FFB03A",
                    [nameof(LightSource.Intensity)] = 0.25f,
                },
            },
        };
        // The set is centred on x 12, the middle of a row that runs from 0 to 24. The wall is 60
        // wide, so it reaches from -18 to 42 and goes on well past both end stands. Its front face
        // is at z 3.9 (4 less half of 0.2), and the stripe's back is at 3.89, just in front, so
        // the two surfaces do not share a plane and flicker.
        var top5 = new Obj("Set")
        {
            Children =
            {
                Shape("Floor", ShapeKind.Plane, V(12, 0, 2), V(5, 1, 2), Mat("#1A2029")),
                Box("Back Wall", V(12, 4, 4), V(60, 8, 0.2f), Mat("#151A21"), solid: false),
                Box("Wall Stripe", V(12, 0.3f, 3.88f), V(60, 0.04f, 0.02f), Mat("#FFB03A", emission: "#5A3A10"), solid: false),
            },
        };
        // The stands are 6 apart, and each x has to equal the itemPos.X of the same index in
        // ModelSpecs. The figures share one skeleton and face negative z, towards the camera,
        // which is why eyes, tie and visor have negative z and the courier's bag a positive one.
        // Model 3 is the same body made 1.18 times broader: legs at 0.13 become 0.1534 and the
        // torso's 0.56 becomes 0.6608. Heights, head, neck and hand sizes are left alone, so a new
        // accessory for it needs wider x values only.
        var top6 = new Obj("Models")
        {
            Children =
            {
                Stand("Model 0", 0,
                    Shape("Leg L", ShapeKind.Capsule, V(-0.13f, 0.5f, 0), V(0.2f, 0.4f, 0.2f), Mat("#3B4250")),
                    Shape("Leg R", ShapeKind.Capsule, V(0.13f, 0.5f, 0), V(0.2f, 0.4f, 0.2f), Mat("#3B4250")),
                    Box("Shoe L", V(-0.13f, 0.05f, -0.04f), V(0.18f, 0.1f, 0.3f), Mat("#101215"), solid: false),
                    Box("Shoe R", V(0.13f, 0.05f, -0.04f), V(0.18f, 0.1f, 0.3f), Mat("#101215"), solid: false),
                    Shape("Torso", ShapeKind.Capsule, V(0, 1.18f, 0), V(0.56f, 0.32f, 0.32f), Mat("#20242B")),
                    Shape("Belt", ShapeKind.Cylinder, V(0, 0.9f, 0), V(0.5f, 0.03f, 0.3f), Mat("#101215")),
                    Shape("Arm L", ShapeKind.Capsule, V(-0.36f, 1.1f, 0), V(0.16f, 0.3f, 0.16f), Mat("#20242B"), V(0, 0, -8)),
                    Shape("Arm R", ShapeKind.Capsule, V(0.36f, 1.1f, 0), V(0.16f, 0.3f, 0.16f), Mat("#20242B"), V(0, 0, 8)),
                    Shape("Hand L", ShapeKind.Sphere, V(-0.41f, 0.76f, 0), V(0.13f, 0.13f, 0.13f), Mat("#C99B78")),
                    Shape("Hand R", ShapeKind.Sphere, V(0.41f, 0.76f, 0), V(0.13f, 0.13f, 0.13f), Mat("#C99B78")),
                    Shape("Neck", ShapeKind.Cylinder, V(0, 1.53f, 0), V(0.13f, 0.05f, 0.13f), Mat("#C99B78")),
                    Shape("Head", ShapeKind.Sphere, V(0, 1.7f, 0), V(0.3f, 0.33f, 0.3f), Mat("#C99B78")),
                    Shape("Hair", ShapeKind.Sphere, V(0, 1.78f, 0.03f), V(0.31f, 0.22f, 0.3f), Mat("#15171A")),
                    Shape("Eye L", ShapeKind.Sphere, V(-0.06f, 1.72f, -0.14f), V(0.04f, 0.04f, 0.02f), Mat("#0C0D10")),
                    Shape("Eye R", ShapeKind.Sphere, V(0.06f, 1.72f, -0.14f), V(0.04f, 0.04f, 0.02f), Mat("#0C0D10")),
                    Box("Collar", V(0, 1.44f, -0.13f), V(0.16f, 0.06f, 0.03f), Mat("#D9DDE3"), solid: false),
                    Box("Tie", V(0, 1.28f, -0.16f), V(0.06f, 0.24f, 0.02f), Mat("#FFB03A"), solid: false)),
                Stand("Model 1", 6,
                    Shape("Leg L", ShapeKind.Capsule, V(-0.13f, 0.5f, 0), V(0.2f, 0.4f, 0.2f), Mat("#2B313A")),
                    Shape("Leg R", ShapeKind.Capsule, V(0.13f, 0.5f, 0), V(0.2f, 0.4f, 0.2f), Mat("#2B313A")),
                    Box("Shoe L", V(-0.13f, 0.05f, -0.04f), V(0.18f, 0.1f, 0.3f), Mat("#101215"), solid: false),
                    Box("Shoe R", V(0.13f, 0.05f, -0.04f), V(0.18f, 0.1f, 0.3f), Mat("#101215"), solid: false),
                    Shape("Torso", ShapeKind.Capsule, V(0, 1.18f, 0), V(0.56f, 0.32f, 0.32f), Mat("#C4622D")),
                    Shape("Belt", ShapeKind.Cylinder, V(0, 0.9f, 0), V(0.5f, 0.03f, 0.3f), Mat("#101215")),
                    Shape("Arm L", ShapeKind.Capsule, V(-0.36f, 1.1f, 0), V(0.16f, 0.3f, 0.16f), Mat("#C4622D"), V(0, 0, -8)),
                    Shape("Arm R", ShapeKind.Capsule, V(0.36f, 1.1f, 0), V(0.16f, 0.3f, 0.16f), Mat("#C4622D"), V(0, 0, 8)),
                    Shape("Hand L", ShapeKind.Sphere, V(-0.41f, 0.76f, 0), V(0.13f, 0.13f, 0.13f), Mat("#A8785A")),
                    Shape("Hand R", ShapeKind.Sphere, V(0.41f, 0.76f, 0), V(0.13f, 0.13f, 0.13f), Mat("#A8785A")),
                    Shape("Neck", ShapeKind.Cylinder, V(0, 1.53f, 0), V(0.13f, 0.05f, 0.13f), Mat("#A8785A")),
                    Shape("Head", ShapeKind.Sphere, V(0, 1.7f, 0), V(0.3f, 0.33f, 0.3f), Mat("#A8785A")),
                    Shape("Hair", ShapeKind.Sphere, V(0, 1.78f, 0.03f), V(0.31f, 0.22f, 0.3f), Mat("#2A1B12")),
                    Shape("Eye L", ShapeKind.Sphere, V(-0.06f, 1.72f, -0.14f), V(0.04f, 0.04f, 0.02f), Mat("#0C0D10")),
                    Shape("Eye R", ShapeKind.Sphere, V(0.06f, 1.72f, -0.14f), V(0.04f, 0.04f, 0.02f), Mat("#0C0D10")),
                    Shape("Hood", ShapeKind.Sphere, V(0, 1.74f, 0.05f), V(0.36f, 0.38f, 0.36f), Mat("#C4622D")),
                    Box("Bag", V(0, 1.2f, 0.2f), V(0.36f, 0.42f, 0.16f), Mat("#3A2A1E"), solid: false),
                    Shape("Strap", ShapeKind.Box, V(0, 1.22f, -0.16f), V(0.05f, 0.6f, 0.02f), Mat("#3A2A1E"), V(0, 0, 35))),
                Stand("Model 2", 12,
                    Shape("Leg L", ShapeKind.Capsule, V(-0.13f, 0.5f, 0), V(0.2f, 0.4f, 0.2f), Mat("#5F6975")),
                    Shape("Leg R", ShapeKind.Capsule, V(0.13f, 0.5f, 0), V(0.2f, 0.4f, 0.2f), Mat("#5F6975")),
                    Box("Shoe L", V(-0.13f, 0.05f, -0.04f), V(0.18f, 0.1f, 0.3f), Mat("#101215"), solid: false),
                    Box("Shoe R", V(0.13f, 0.05f, -0.04f), V(0.18f, 0.1f, 0.3f), Mat("#101215"), solid: false),
                    Shape("Torso", ShapeKind.Capsule, V(0, 1.18f, 0), V(0.56f, 0.32f, 0.32f), Mat("#8C96A3")),
                    Shape("Belt", ShapeKind.Cylinder, V(0, 0.9f, 0), V(0.5f, 0.03f, 0.3f), Mat("#101215")),
                    Shape("Arm L", ShapeKind.Capsule, V(-0.36f, 1.1f, 0), V(0.16f, 0.3f, 0.16f), Mat("#8C96A3"), V(0, 0, -8)),
                    Shape("Arm R", ShapeKind.Capsule, V(0.36f, 1.1f, 0), V(0.16f, 0.3f, 0.16f), Mat("#8C96A3"), V(0, 0, 8)),
                    Shape("Hand L", ShapeKind.Sphere, V(-0.41f, 0.76f, 0), V(0.13f, 0.13f, 0.13f), Mat("#E0B899")),
                    Shape("Hand R", ShapeKind.Sphere, V(0.41f, 0.76f, 0), V(0.13f, 0.13f, 0.13f), Mat("#E0B899")),
                    Shape("Neck", ShapeKind.Cylinder, V(0, 1.53f, 0), V(0.13f, 0.05f, 0.13f), Mat("#E0B899")),
                    Shape("Head", ShapeKind.Sphere, V(0, 1.7f, 0), V(0.3f, 0.33f, 0.3f), Mat("#E0B899")),
                    Shape("Hair", ShapeKind.Sphere, V(0, 1.78f, 0.03f), V(0.31f, 0.22f, 0.3f), Mat("#C9CDD3")),
                    Shape("Eye L", ShapeKind.Sphere, V(-0.06f, 1.72f, -0.14f), V(0.04f, 0.04f, 0.02f), Mat("#0C0D10")),
                    Shape("Eye R", ShapeKind.Sphere, V(0.06f, 1.72f, -0.14f), V(0.04f, 0.04f, 0.02f), Mat("#0C0D10")),
                    Shape("Goggle L", ShapeKind.Cylinder, V(-0.07f, 1.73f, -0.14f), V(0.09f, 0.03f, 0.09f), Mat("#0E1A12", emission: "#38D46A"), V(90, 0, 0)),
                    Shape("Goggle R", ShapeKind.Cylinder, V(0.07f, 1.73f, -0.14f), V(0.09f, 0.03f, 0.09f), Mat("#0E1A12", emission: "#38D46A"), V(90, 0, 0)),
                    Shape("Strap", ShapeKind.Cylinder, V(0, 1.74f, 0), V(0.31f, 0.02f, 0.31f), Mat("#2A2F36"))),
                Stand("Model 3", 18,
                    Shape("Leg L", ShapeKind.Capsule, V(-0.1534f, 0.5f, 0), V(0.236f, 0.4f, 0.236f), Mat("#2A1D1D")),
                    Shape("Leg R", ShapeKind.Capsule, V(0.1534f, 0.5f, 0), V(0.236f, 0.4f, 0.236f), Mat("#2A1D1D")),
                    Box("Shoe L", V(-0.1534f, 0.05f, -0.04f), V(0.2124f, 0.1f, 0.3f), Mat("#101215"), solid: false),
                    Box("Shoe R", V(0.1534f, 0.05f, -0.04f), V(0.2124f, 0.1f, 0.3f), Mat("#101215"), solid: false),
                    Shape("Torso", ShapeKind.Capsule, V(0, 1.18f, 0), V(0.6608f, 0.32f, 0.3776f), Mat("#6E2A2A")),
                    Shape("Belt", ShapeKind.Cylinder, V(0, 0.9f, 0), V(0.59f, 0.03f, 0.354f), Mat("#101215")),
                    Shape("Arm L", ShapeKind.Capsule, V(-0.4248f, 1.1f, 0), V(0.1888f, 0.3f, 0.1888f), Mat("#6E2A2A"), V(0, 0, -8)),
                    Shape("Arm R", ShapeKind.Capsule, V(0.4248f, 1.1f, 0), V(0.1888f, 0.3f, 0.1888f), Mat("#6E2A2A"), V(0, 0, 8)),
                    Shape("Hand L", ShapeKind.Sphere, V(-0.4838f, 0.76f, 0), V(0.13f, 0.13f, 0.13f), Mat("#7A553E")),
                    Shape("Hand R", ShapeKind.Sphere, V(0.4838f, 0.76f, 0), V(0.13f, 0.13f, 0.13f), Mat("#7A553E")),
                    Shape("Neck", ShapeKind.Cylinder, V(0, 1.53f, 0), V(0.13f, 0.05f, 0.13f), Mat("#7A553E")),
                    Shape("Head", ShapeKind.Sphere, V(0, 1.7f, 0), V(0.3f, 0.33f, 0.3f), Mat("#7A553E")),
                    Shape("Hair", ShapeKind.Sphere, V(0, 1.78f, 0.03f), V(0.31f, 0.22f, 0.3f), Mat("#1A1414")),
                    Shape("Eye L", ShapeKind.Sphere, V(-0.06f, 1.72f, -0.14f), V(0.04f, 0.04f, 0.02f), Mat("#0C0D10")),
                    Shape("Eye R", ShapeKind.Sphere, V(0.06f, 1.72f, -0.14f), V(0.04f, 0.04f, 0.02f), Mat("#0C0D10")),
                    Box("Vest", V(0, 1.2f, 0), V(0.6f, 0.5f, 0.38f), Mat("#2B2F26"), solid: false),
                    Shape("Pad L", ShapeKind.Sphere, V(-0.36f, 1.42f, 0), V(0.26f, 0.16f, 0.26f), Mat("#2B2F26")),
                    Shape("Pad R", ShapeKind.Sphere, V(0.36f, 1.42f, 0), V(0.26f, 0.16f, 0.26f), Mat("#2B2F26"))),
                Stand("Model 4", 24,
                    Shape("Leg L", ShapeKind.Capsule, V(-0.13f, 0.5f, 0), V(0.2f, 0.4f, 0.2f), Mat("#1C2A22")),
                    Shape("Leg R", ShapeKind.Capsule, V(0.13f, 0.5f, 0), V(0.2f, 0.4f, 0.2f), Mat("#1C2A22")),
                    Box("Shoe L", V(-0.13f, 0.05f, -0.04f), V(0.18f, 0.1f, 0.3f), Mat("#101215"), solid: false),
                    Box("Shoe R", V(0.13f, 0.05f, -0.04f), V(0.18f, 0.1f, 0.3f), Mat("#101215"), solid: false),
                    Shape("Torso", ShapeKind.Capsule, V(0, 1.18f, 0), V(0.56f, 0.32f, 0.32f), Mat("#2F5B3E")),
                    Shape("Belt", ShapeKind.Cylinder, V(0, 0.9f, 0), V(0.5f, 0.03f, 0.3f), Mat("#101215")),
                    Shape("Arm L", ShapeKind.Capsule, V(-0.36f, 1.1f, 0), V(0.16f, 0.3f, 0.16f), Mat("#2F5B3E"), V(0, 0, -8)),
                    Shape("Arm R", ShapeKind.Capsule, V(0.36f, 1.1f, 0), V(0.16f, 0.3f, 0.16f), Mat("#2F5B3E"), V(0, 0, 8)),
                    Shape("Hand L", ShapeKind.Sphere, V(-0.41f, 0.76f, 0), V(0.13f, 0.13f, 0.13f), Mat("#D6A886")),
                    Shape("Hand R", ShapeKind.Sphere, V(0.41f, 0.76f, 0), V(0.13f, 0.13f, 0.13f), Mat("#D6A886")),
                    Shape("Neck", ShapeKind.Cylinder, V(0, 1.53f, 0), V(0.13f, 0.05f, 0.13f), Mat("#D6A886")),
                    Shape("Head", ShapeKind.Sphere, V(0, 1.7f, 0), V(0.3f, 0.33f, 0.3f), Mat("#D6A886")),
                    Shape("Hair", ShapeKind.Sphere, V(0, 1.78f, 0.03f), V(0.31f, 0.22f, 0.3f), Mat("#0F1411")),
                    Shape("Eye L", ShapeKind.Sphere, V(-0.06f, 1.72f, -0.14f), V(0.04f, 0.04f, 0.02f), Mat("#0C0D10")),
                    Shape("Eye R", ShapeKind.Sphere, V(0.06f, 1.72f, -0.14f), V(0.04f, 0.04f, 0.02f), Mat("#0C0D10")),
                    Box("Visor", V(0, 1.73f, -0.12f), V(0.28f, 0.07f, 0.08f), Mat("#0D1114", emission: "#C83A2E"), solid: false),
                    Shape("Blade", ShapeKind.Box, V(0.3f, 1.25f, 0.19f), V(0.04f, 0.7f, 0.04f), Mat("#A7B0BA"), V(0, 0, 25))),
            },
        };
        // Each part is anchored to an edge or corner of the screen, so it keeps its margin there
        // when the screen's shape changes. The agent panel takes x 40 to 540 on the left, which is
        // why the camera looks at a point 1.6 to the left of the agent: that pushes the figure to
        // the right, clear of the panel. Previous sits at x 640, just beyond the panel's edge.
        var top7 = new Obj("Canvas")
        {
            Components =
            {
                new Comp<UiCanvas>
                {
                    [nameof(UiCanvas.Order)] = 0,
                },
            },
            Children =
            {
                new Obj("Top Bar")
                {
                    // The bar spans the full width, so its width is given as 0 extra and only the
                    // height of 84 counts. The right-hand items are placed by their right edges:
                    // the cash box covers 24 to 234 from the side, and the video button starts at
                    // 250, leaving a gap of 16. Widening the cash box for longer sums means moving
                    // the button too. The "+1000" is only text; adReward is called with no amount,
                    // so the label has to be kept in step with what that method pays.
                    Components =
                    {
                        Rect(V(0, 1), V(1, 1), V(0, 0), V(0, 84), V(0.5f, 1)),
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Color)] = "#19202B",
                        },
                    },
                    Children =
                    {
                        Ui("Back",
                            Rect(V(0, 0.5f), V(0, 0.5f), V(24, 0), V(56, 56), V(0, 0.5f)),
                            Fill("#2C384A", "shape:circle"),
                            Press([new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.BtnSoundControl)), new Bind(Ref.To(loadingScreen), typeof(SceneLoaderScreen), nameof(SceneLoaderScreen.LoadScene), "MainMenu")], back: true)).Holding(
                            Panel("Icon", Centred(0, 0, 28, 28), "#ECF0F6", "store/back")),
                        Label("Title", Rect(V(0, 0.5f), V(0, 0.5f), V(100, 0), V(400, 40), V(0, 0.5f)), Text("MODEL STORE", 32, "#ECF0F6", TextAlign.Left, true)),
                        Panel("Accent", Rect(V(0, 0), V(1, 0), V(0, 0), V(0, 3), V(0.5f, 0)), "#FFB03A"),
                        watchVideo.Is(new Obj("Watch Video")
                        {
                            Components =
                            {
                                Rect(V(1, 0.5f), V(1, 0.5f), V(-250, 0), V(250, 52), V(1, 0.5f)),
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#3A2C14",
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                },
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.WatchVideo)), new Bind(Ref.To(watchVideo), typeof(RewardedVideoButton), nameof(RewardedVideoButton.ShowVideo))),
                                },
                                new Comp<RewardedVideoButton>
                                {
                                    [nameof(RewardedVideoButton.Finished)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.adReward))),
                                },
                            },
                            Children =
                            {
                                Panel("Icon", Rect(V(0, 0.5f), V(0, 0.5f), V(16, 0), V(30, 30), V(0, 0.5f)), "#FFB03A", "store/play"),
                                Label("Label", Rect(V(0, 0), V(1, 1), V(18, 0), V(-36, 0)), Text("WATCH  +1000", 22, "#FFB03A", TextAlign.Center, true)),
                            },
                        }),
                        Panel("Cash", Rect(V(1, 0.5f), V(1, 0.5f), V(-24, 0), V(210, 52), V(1, 0.5f)), "#0F141C", "shape:rounded").Holding(
                            Panel("Coin", Rect(V(0, 0.5f), V(0, 0.5f), V(14, 0), V(30, 30), V(0, 0.5f)), "#FFB03A", "store/coin"),
                            cashText.Is(Label("Cash Text", Rect(V(0, 0), V(1, 1), V(54, 0), V(-68, 0), V(0, 0.5f)), Text("0", 28, "#ECF0F6", TextAlign.Right, true)))),
                    },
                },
                new Obj("Characteristics Panel")
                {
                    Components =
                    {
                        Rect(V(0, 0), V(0, 0), V(40, 120), V(500, 500), V(0, 0)),
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Color)] = "#19202B",
                            [nameof(UiImage.Sprite)] = "shape:rounded",
                        },
                    },
                    Children =
                    {
                        new Obj("Names")
                        {
                            // StorePageCards gets the store and the five pages in index order, so
                            // the order of this list, not the pages' names, ties a page to an
                            // agent. The references are looked up From.Holder, and the pages are
                            // children of the very object that carries the component; keep them
                            // beneath it. Only the first page starts shown, to agree with
                            // arrayIndex 0.
                            Components =
                            {
                                FullRect(),
                                new Comp<StorePageCards>
                                {
                                    [nameof(StorePageCards.Store)] = Ref.To(modelStore),
                                    [nameof(StorePageCards.Cards)] = L(
                                        Ref.To(name0, From.Holder),
                                        Ref.To(name1, From.Holder),
                                        Ref.To(name2, From.Holder),
                                        Ref.To(name3, From.Holder),
                                        Ref.To(name4, From.Holder)),
                                },
                            },
                            Children =
                            {
                                name0.Is(StoreScreens.ItemPage("Name 0", "01 / 05", "SHADOW", "Role", "Standard issue. Blends into any dark corner.").Showing()),
                                name1.Is(StoreScreens.ItemPage("Name 1", "02 / 05", "COURIER", "Role", "Light on her feet, first through every door.").Hidden()),
                                name2.Is(StoreScreens.ItemPage("Name 2", "03 / 05", "GHOST", "Role", "Night-vision goggles and a very quiet step.").Hidden()),
                                name3.Is(StoreScreens.ItemPage("Name 3", "04 / 05", "BRUTE", "Role", "Walks through the guards instead of around them.").Hidden()),
                                name4.Is(StoreScreens.ItemPage("Name 4", "05 / 05", "VIPER", "Role", "Visor down, blades ready, gone before the alarm.").Hidden()),
                            },
                        },
                        Panel("Divider", Rect(V(0, 1), V(1, 1), V(0, -150), V(-60, 2), V(0.5f, 1)), "#2C384A"),
                        StoreScreens.StatRow("Power Bar Row", "POWER", 275, FilledTrack(powerBar)),
                        StoreScreens.StatRow("Speed Bar Row", "SPEED", 222, FilledTrack(speedBar)),
                        StoreScreens.StatRow("Stability Bar Row", "STABILITY", 169, FilledTrack(stabilityBar)),
                        Panel("Divider 2", Rect(V(0, 0), V(1, 0), V(0, 124), V(-60, 2), V(0.5f, 0)), "#2C384A"),
                        StoreScreens.PriceTag("Price Tag", 190, price, "0"),
                        buy.Is(StoreScreens.ActionButton("Buy", "#FFB03A", "store/cart", "#141A24", "BUY", new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.Buy))).Hidden()),
                        select.Is(StoreScreens.ActionButton("Select", "#2C384A", "store/shirt", "#ECF0F6", "SELECT", new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.Select)))),
                        selected.Is(Panel("Selected", Rect(V(1, 0), V(1, 0), V(-30, 30), V(230, 64), V(1, 0)), "#23352A", "shape:rounded").Hidden().Holding(
                            Panel("Icon", Rect(V(0, 0.5f), V(0, 0.5f), V(18, 0), V(30, 30), V(0, 0.5f)), "#6CC07A", "store/check"),
                            Label("Label", Rect(V(0, 0), V(1, 1), V(20, 0), V(-40, 0)), Text("SELECTED", 24, "#6CC07A", TextAlign.Center, true)))),
                    },
                },
                previous.Is(Ui("Previous",
                    Rect(V(0, 0.5f), V(0, 0.5f), V(640, -20), V(72, 72)),
                    Fill("#2C384A", "shape:circle"),
                    Press([new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.Previous))])).Hidden().Holding(
                    Panel("Icon", Centred(0, 0, 36, 36), "#ECF0F6", "store/arrow-left"))),
                next.Is(Ui("Next",
                    Rect(V(1, 0.5f), V(1, 0.5f), V(-90, -20), V(72, 72)),
                    Fill("#2C384A", "shape:circle"),
                    Press([new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.Next))])).Holding(
                    Panel("Icon", Centred(0, 0, 36, 36), "#ECF0F6", "store/arrow-right"))),
                play.Is(Ui("Play",
                    Rect(V(1, 0), V(1, 0), V(-40, 28), V(260, 70), V(1, 0)),
                    Fill("#FFB03A", "shape:rounded"),
                    Press([new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.BtnSoundControl)), new Bind(Ref.To(loadingScreen), typeof(SceneLoaderScreen), nameof(SceneLoaderScreen.LoadScene), "LevelSelection")])).Hidden().Holding(
                    Label("Label", FullRect(), Text("PLAY", 30, "#141A24", TextAlign.Center, true)))),
                Label("Hint", Rect(V(0, 0), V(0, 0), V(40, 44), V(600, 30), V(0, 0)), Text("Select an agent you own to play as them.", 18, "#96A2B4", TextAlign.Left)),
                confirmBuy.Is(StoreScreens.ConfirmBuy("HIRE THIS AGENT?", new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.Yes)), new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.No)))),
                notEnoughCash.Is(StoreScreens.NotEnoughCash("Each visit here, one video earns you 1000.", new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.OKButton)))),
            },
        };
        // Back, Play and StoreManager all ask this object for a SceneLoaderScreen. None is added
        // here, so the prefab has to supply it. The scene names passed to LoadScene are plain
        // strings, so renaming a scene means changing them by hand.
        var top8 = loadingScreen.Is(new Obj(null)
        {
            Prefab = "frontend/LoadingScreen",
        });
        // Filled after the canvas, but the order of these two does not matter to the references,
        // since both sides use locals made at the top.
        var top9 = modelStore.Is(new Obj("Model Store")
        {
            Components =
            {
                new Comp<StoreManager>
                {
                    // The references must lead to the same objects the canvas placed. specsSlider
                    // is a list by position: power, speed, stability. ModelSpecs is in stand
                    // order, and Items must equal its length, 5. cameraOffset is relative to an
                    // agent: added to Model 3's itemPos of (18, 0, 0) it gives (16.4, 1, 0), which
                    // lies to that stand as (-1.6, 1, 0) does to the first. On prices, the 1000
                    // promised for a video would cover the 300 and 500 agents together, but not
                    // the one at 1500.
                    [nameof(StoreManager.videoButton)] = Ref.To(watchVideo),
                    [nameof(StoreManager.buyButton)] = Ref.To(buy),
                    [nameof(StoreManager.selectButton)] = Ref.To(select),
                    [nameof(StoreManager.selectedButton)] = Ref.To(selected),
                    [nameof(StoreManager.NECMessage)] = Ref.To(notEnoughCash),
                    [nameof(StoreManager.ConfirmBuy)] = Ref.To(confirmBuy),
                    [nameof(StoreManager.nextButton)] = Ref.To(next),
                    [nameof(StoreManager.previousButton)] = Ref.To(previous),
                    [nameof(StoreManager.StoreCamera)] = Ref.To(storeCamera),
                    [nameof(StoreManager.cameraOffset)] = V(-1.6f, 1, 0),
                    [nameof(StoreManager.Loading)] = Ref.To(loadingScreen, From.Scene, typeof(SceneLoaderScreen)),
                    [nameof(StoreManager.ModelSpecs)] = L(
                        new Rec<ModelCharacteristics>
                        {
                            [nameof(ModelCharacteristics.EngineRPM)] = 55,
                            [nameof(ModelCharacteristics.Speed)] = 60,
                            [nameof(ModelCharacteristics.Stability)] = 70,
                            [nameof(ModelCharacteristics.Brakes)] = 40,
                            [nameof(ModelCharacteristics.Price)] = 0,
                            [nameof(ModelCharacteristics.itemPos)] = V(0, 0, 0),
                        },
                        new Rec<ModelCharacteristics>
                        {
                            [nameof(ModelCharacteristics.EngineRPM)] = 40,
                            [nameof(ModelCharacteristics.Speed)] = 92,
                            [nameof(ModelCharacteristics.Stability)] = 45,
                            [nameof(ModelCharacteristics.Brakes)] = 60,
                            [nameof(ModelCharacteristics.Price)] = 300,
                            [nameof(ModelCharacteristics.itemPos)] = V(6, 0, 0),
                        },
                        new Rec<ModelCharacteristics>
                        {
                            [nameof(ModelCharacteristics.EngineRPM)] = 50,
                            [nameof(ModelCharacteristics.Speed)] = 70,
                            [nameof(ModelCharacteristics.Stability)] = 85,
                            [nameof(ModelCharacteristics.Brakes)] = 55,
                            [nameof(ModelCharacteristics.Price)] = 500,
                            [nameof(ModelCharacteristics.itemPos)] = V(12, 0, 0),
                        },
                        new Rec<ModelCharacteristics>
                        {
                            [nameof(ModelCharacteristics.EngineRPM)] = 95,
                            [nameof(ModelCharacteristics.Speed)] = 35,
                            [nameof(ModelCharacteristics.Stability)] = 80,
                            [nameof(ModelCharacteristics.Brakes)] = 70,
                            [nameof(ModelCharacteristics.Price)] = 1500,
                            [nameof(ModelCharacteristics.itemPos)] = V(18, 0, 0),
                        },
                        new Rec<ModelCharacteristics>
                        {
                            [nameof(ModelCharacteristics.EngineRPM)] = 75,
                            [nameof(ModelCharacteristics.Speed)] = 85,
                            [nameof(ModelCharacteristics.Stability)] = 60,
                            [nameof(ModelCharacteristics.Brakes)] = 90,
                            [nameof(ModelCharacteristics.Price)] = 2500,
                            [nameof(ModelCharacteristics.itemPos)] = V(24, 0, 0),
                        }),
                    [nameof(StoreManager.isVideo)] = false,
                    [nameof(StoreManager.arrayIndex)] = 0,
                    [nameof(StoreManager.ItemPrice)] = 0,
                    [nameof(StoreManager.Items)] = 5,
                    [nameof(StoreManager.PriceText)] = Ref.To(price),
                    [nameof(StoreManager.totalCashText)] = Ref.To(cashText),
                    [nameof(StoreManager.specsSlider)] = L(Ref.To(powerBar), Ref.To(speedBar), Ref.To(stabilityBar)),
                    [nameof(StoreManager.Play)] = Ref.To(play),
                },
            },
        });
        // Only what is listed here becomes a root of the scene, so a new top-level object has to
        // be added to this call as well as built above. The name "ModelStore" is the scene's own
        // and is separate from the "Model Store" object inside it.
        return ContentFile.Scene("ModelStore", null, top0, top1, top2, top3, top4, top5, top6, top7, top8, top9, FrontEndScreens.MenuMusicAhead());
    }

    /// <summary>A stat's meter: a dark track the store fills amber from the left.</summary>
    private static Obj FilledTrack(Obj bar) =>
        Panel("Track", StoreScreens.MeterTrack(), "#0F141C", "shape:rounded").Holding(
            bar.Is(Ui(bar.Name, FullRect(), new Comp<UiImage>
            {
                [nameof(UiImage.Color)] = "#FFB03A",
                [nameof(UiImage.Sprite)] = "shape:rounded",
                [nameof(UiImage.FillMode)] = UiFillMode.Horizontal,
                [nameof(UiImage.FillAmount)] = 0,
            })));

    /// <summary>
    /// An agent on a pedestal <paramref name="x"/> along the line-up: the figure made of <paramref name="body"/>
    /// swings slowly on its turntable under its own spot.
    /// </summary>
    private static Obj Stand(string name, float x, params Obj[] body)
    {
        // The turntable is on the figure and not on the whole stand, so the agent swings while the
        // pedestal and the spot stay still. The figure is raised 0.25 to bring its feet to the top
        // of the pedestal; body parts are measured from there, so a head at 1.7 is 1.95 above the
        // floor.
        var figure = Thing("Figure", V(0, 0.25f, 0), null, new Comp<StoreTurntable>
        {
            [nameof(StoreTurntable.DegreesPerSecond)] = 20,
            [nameof(StoreTurntable.SwingDegrees)] = 28,
        });
        // Starts the figure turned slightly away from facing the camera squarely, so its depth
        // shows from the first frame.
        figure.Rotation = V(0, -12, 0);
        // All the parts go under one Body object, so turning the figure carries them together and
        // they keep their places relative to each other. Body has no turn of its own, which lets
        // the part positions be read directly as positions on the figure.
        figure.Children.Add(new Obj("Body") { Rotation = V(0, 0, 0) }.Holding(body));
        // Only the stand is moved to x; everything in it is placed around its own centre, so one
        // layout serves every agent. Taking a cylinder's y size as half its height, the pedestal
        // ends at 0.24, the rim at 0.255 and the top at 0.266. The top therefore covers the middle
        // of the rim and, being 1.45 across against 1.56, leaves a glowing ring 0.055 wide.
        // Raising the pedestal means raising the rim, the top and the figure by the same amount.
        return Thing(name, V(x, 0, 0)).Holding(
            Shape("Pedestal", ShapeKind.Cylinder, V(0, 0.12f, 0), V(1.5f, 0.12f, 1.5f), Mat("#27303C")),
            Shape("Rim", ShapeKind.Cylinder, V(0, 0.245f, 0), V(1.56f, 0.01f, 1.56f), Mat("#FFB03A", emission: "#3A2408")),
            Shape("Top", ShapeKind.Cylinder, V(0, 0.256f, 0), V(1.45f, 0.01f, 1.45f), Mat("#313B48")),
            figure,
            Thing("Spot", V(0.6f, 2.8f, -1.2f), null, Light("#FFE2B8", 1.3f, 4.5f)));
    }
}
