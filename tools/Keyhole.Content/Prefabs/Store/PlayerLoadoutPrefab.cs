/*
 * Builds the set of outfits and slung weapons that a LoadoutDresser component switches between.
 * Ten objects are created first, referenced from the component's lists, and then filled in through
 * Is inside two branches, Outfits and Slung. Position in a list is the link between the parts:
 * entry n of Weapons, Models and SuitColours belongs to weapon n or outfit n. One weapon and one
 * outfit begin shown, and the rest begin hidden.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Store;

internal static class PlayerLoadoutPrefab
{
    public static ContentFile Build()
    {
        // The weapon objects exist before the tree so that the Weapons list can name them. Each is
        // later filled by WeaponModels.Parts with the same number as its variable; a mismatch
        // would show one weapon's model under another's index.
        var weapon0 = new Obj("Weapon 0");
        var weapon1 = new Obj("Weapon 1");
        var weapon2 = new Obj("Weapon 2");
        var weapon3 = new Obj("Weapon 3");
        var weapon4 = new Obj("Weapon 4");
        // The outfit objects follow the same pattern. They hold only add-on pieces such as a tie,
        // hood or vest, with no body of their own, so their heights must fit the figure that wears
        // them.
        var outfit0 = new Obj("Outfit 0");
        var outfit1 = new Obj("Outfit 1");
        var outfit2 = new Obj("Outfit 2");
        var outfit3 = new Obj("Outfit 3");
        var outfit4 = new Obj("Outfit 4");
        // Front is +z here: shirt, goggles and visor have positive z, while Slung sits at z -0.34,
        // behind the back. Its turn of 180 about y and tilt of 35 about z apply to every weapon,
        // so a weapon's own entry sets only its scale and whether it is shown.
        var top0 = new Obj("Loadout")
        {
            Components =
            {
                new Comp<LoadoutDresser>
                {
                    // Order matters in all three lists, and each has five entries. For example,
                    // index 1 picks Weapon 1, Outfit 1 and the colour #C4622D, which is also the
                    // colour of that outfit's hood. A new outfit needs an entry in Models and one
                    // in SuitColours at the same index, or later colours will slip onto the wrong
                    // outfit.
                    [nameof(LoadoutDresser.Weapons)] = L(
                        Ref.To(weapon0, From.Holder),
                        Ref.To(weapon1, From.Holder),
                        Ref.To(weapon2, From.Holder),
                        Ref.To(weapon3, From.Holder),
                        Ref.To(weapon4, From.Holder)),
                    [nameof(LoadoutDresser.Models)] = L(
                        Ref.To(outfit0, From.Holder),
                        Ref.To(outfit1, From.Holder),
                        Ref.To(outfit2, From.Holder),
                        Ref.To(outfit3, From.Holder),
                        Ref.To(outfit4, From.Holder)),
                    [nameof(LoadoutDresser.SuitColours)] = L("#20242B", "#C4622D", "#8C96A3", "#6E2A2A", "#2F5B3E"),
                },
            },
            Children =
            {
                new Obj("Outfits")
                {
                    // Only Outfit 0 starts visible, matching Weapon 0 below, so the figure has a
                    // complete look before any choice is applied. Thin pieces are layered by small
                    // steps in z: the shirt's front face is at 0.157 and the tie's at 0.163, which
                    // keeps the tie in front. Making the shirt thicker by more than 0.012 would
                    // bury it.
                    Children =
                    {
                        outfit0.Is(new Obj("Outfit 0")
                        {
                            Shown = true,
                            Children =
                            {
                                Box("Shirt", V(0, 1.38f, 0.152f), V(0.14f, 0.1f, 0.01f), Mat("#D9DDE3"), solid: false),
                                Box("Tie", V(0, 1.24f, 0.158f), V(0.06f, 0.26f, 0.01f), Mat("#FFB03A"), solid: false),
                            },
                        }),
                        outfit1.Is(new Obj("Outfit 1")
                        {
                            Shown = false,
                            Children =
                            {
                                Shape("Hood", ShapeKind.Sphere, V(0, 1.74f, -0.03f), V(0.38f, 0.38f, 0.36f), Mat("#C4622D")),
                                Shape("Strap", ShapeKind.Box, V(0, 1.16f, 0.155f), V(0.05f, 0.62f, 0.01f), Mat("#3A2A1E"), V(0, 0, 35)),
                            },
                        }),
                        outfit2.Is(new Obj("Outfit 2")
                        {
                            Shown = false,
                            Children =
                            {
                                Shape("Goggle L", ShapeKind.Cylinder, V(-0.07f, 1.73f, 0.16f), V(0.09f, 0.03f, 0.09f), Mat("#0E1A12", emission: "#38D46A"), V(90, 0, 0)),
                                Shape("Goggle R", ShapeKind.Cylinder, V(0.07f, 1.73f, 0.16f), V(0.09f, 0.03f, 0.09f), Mat("#0E1A12", emission: "#38D46A"), V(90, 0, 0)),
                                Shape("Strap", ShapeKind.Cylinder, V(0, 1.74f, 0), V(0.33f, 0.02f, 0.33f), Mat("#2A2F36")),
                            },
                        }),
                        outfit3.Is(new Obj("Outfit 3")
                        {
                            Shown = false,
                            Children =
                            {
                                Box("Vest", V(0, 1.16f, 0), V(0.58f, 0.48f, 0.36f), Mat("#2B2F26"), solid: false),
                                Shape("Pad L", ShapeKind.Sphere, V(-0.3f, 1.42f, 0), V(0.24f, 0.14f, 0.24f), Mat("#2B2F26")),
                                Shape("Pad R", ShapeKind.Sphere, V(0.3f, 1.42f, 0), V(0.24f, 0.14f, 0.24f), Mat("#2B2F26")),
                            },
                        }),
                        outfit4.Is(new Obj("Outfit 4")
                        {
                            Shown = false,
                            Children =
                            {
                                Box("Visor", V(0, 1.73f, 0.15f), V(0.3f, 0.07f, 0.06f), Mat("#0D1114", emission: "#C83A2E"), solid: false),
                            },
                        }),
                    },
                },
                new Obj("Slung")
                {
                    Position = V(0, 1.16f, -0.34f),
                    Rotation = V(0, 180, 35),
                    Children =
                    {
                        weapon0.Is(new Obj("Weapon 0") { Shown = true, Scale = V(0.7975f, 0.7975f, 0.7975f) }.Holding(WeaponModels.Parts(0))),
                        weapon1.Is(new Obj("Weapon 1") { Shown = false, Scale = V(0.66f, 0.66f, 0.66f) }.Holding(WeaponModels.Parts(1))),
                        weapon2.Is(new Obj("Weapon 2") { Shown = false, Scale = V(0.55f, 0.55f, 0.55f) }.Holding(WeaponModels.Parts(2))),
                        weapon3.Is(new Obj("Weapon 3") { Shown = false, Scale = V(0.55f, 0.55f, 0.55f) }.Holding(WeaponModels.Parts(3))),
                        weapon4.Is(new Obj("Weapon 4") { Shown = false, Scale = V(0.5225f, 0.5225f, 0.5225f) }.Holding(WeaponModels.Parts(4))),
                    },
                },
            },
        };
        // The root carries the dresser as well as both branches, so the references and the objects
        // they name are saved in the same prefab.
        return ContentFile.Prefab("store/PlayerLoadout", top0);
    }
}
