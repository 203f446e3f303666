/*
 * Registers three pooled chests that share one shape and one behaviour and differ in colours
 * alone. Of turns a name and two colours into a template, and Model draws the mesh for it. The
 * root carries the physics and the Chest component, while the drawn model is a child that can be
 * animated by itself.
 */
namespace Knockabout.Content;

/// <summary>The chests that fall beside the cat.</summary>
public static class Chests
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.PoolUnit(PoolType.Chest, Of("Chest", Wood, Slate));
        catalog.PoolUnit(PoolType.ChestSilver, Of("ChestSilver", Blue, Lighter(Slate, .75f)));
        catalog.PoolUnit(PoolType.ChestGold, Of("ChestGold", Mix(Tomato, Cocoa, .25f), Gold));
    }

    /// <summary>
    /// The mesh is made once per call, outside the template's builder, so all chests of one kind
    /// share it.
    /// </summary>
    static Template<Chest> Of(string name, Vector3 planks, Vector3 metal)
    {
        var model = new Mesh(m => Model(m, planks, metal));
        return new(
            name,
            root =>
            {
                root.Layer = Layers.Named(PhysicsLayers.Debris);
                // Half of .44 is .22, so the box rests on the root's origin, where the model's
                // base is too.
                root.Add(new BoxCollider { Size = V(.5, .44, .4), Centre = V(0, .22, 0) });
                root.Add(new ContactShadow(.45f, .4f) { FindsGround = true });
                // The endless squash and stretch scales this child only; on the root it would
                // scale the collider as well.
                root.Child("Model")
                    .Draw(model, Material.Character)
                    .Add(
                        new TweenAnimation(o => o.TweenScale(V(.94, 1.12, .94), .4f).WithEase(Ease.InBack).WithLoops(Tween.Forever, LoopMode.BackAndForth))
                        {
                            PlayOnStart = true,
                        }
                    );
                // Rotation is frozen so that a chest lands and stays upright.
                return root.Add(
                    new Chest
                    {
                        rb = root.Add(new RigidBody { Constraints = BodyConstraints.FreezeRotation }),
                        vfx_ChestFall = Effects.Thud,
                        vfx_UnlockChest = Effects.Unlock,
                        vfx_ItemAura_Yellow = Effects.Aura.Attach(root).Obj,
                        checkInterval = .5f,
                    }
                );
            }
        );
    }

    static void Model(MeshBuilder m, Vector3 planks, Vector3 metal)
    {
        m.Box(V(0, .14, 0), V(.5, .26, .36), .03f, planks).Taper(1.08f, 1.08f);
        // The lid is a cylinder laid on its side: it starts at x = .26 and the quarter turn sends
        // its .52 of length to x = -.26. Its lower half is sunk in the box, so only a rounded top
        // shows.
        m.Cylinder(V(.26, .28, 0), .19f, .52f, Lighter(planks, .1f), 14).Turn(0, 0, 90);
        m.Box(V(0, .27, 0), V(.58, .055, .43), .02f, metal).Gloss();
        m.Box(V(0, .03, 0), V(.54, .06, .4), .02f, metal).Gloss();
        foreach (int s in Sides)
        {
            // The offset of .035 is half the band's width, which centres it on s * .18 above the
            // upright strap below. Its radius of .205 stands .015 proud of the lid's .19.
            m.Cylinder(V(s * .18 + .035, .28, 0), .205f, .07f, metal, 14).Turn(0, 0, 90).Gloss();
            m.Box(V(s * .18, .14, 0), V(.07, .26, .41), .015f, metal).Gloss();
        }
        m.Box(V(0, .25, .215), V(.13, .15, .05), .025f, metal).Gloss();
        m.Ellipsoid(V(0, .25, .24), V(.03, .04, .012), Teal, 8).Glow(.7f).Detail();
        m.Grounded(.2f, .25f);
    }
}
