/*
 * Describes the chef as a Human with his own clothes, head and carried pan, and turns that into a
 * Puppet once, when the class is initialised. Human supplies the face and limbs and calls the
 * methods here to fill in the rest. The colour fields must stay above Puppet, because static
 * fields are set in order and its initialiser reads them.
 */
namespace Knockabout.Content;

/// <summary>The chef's looks: a white ball under a tall hat, with a frying pan.</summary>
internal static class ChefModel
{
    static readonly Vector3 Whiskers = Darker(Cocoa, .7f);
    static readonly Vector3 Denim = Darker(Blue, .3f);

    public static readonly Puppet Puppet = new Human("Chef", Clothes, Hair)
    {
        IsCross = true,
        Brows = Whiskers,
        Sleeves = White,
        Trousers = Denim,
        Shoes = Cocoa,
        ShoulderWidth = .29f,
        Stance = .14f,
        Brawn = 1,
        Carries = Pan,
    }.ToPuppet();

    static void Clothes(MeshBuilder m)
    {
        var coat = m.Blob(V(0, .18, 0), White, 22, .12f, (V(0, -.04, .03), V(.38, .31, .35)), (V(0, .17, 0), V(.27, .2, .22))).Paint(Denim, p => p.Y + .02f);
        // The sash lies over the line at Y = -.02 where the coat changes to denim, and so hides
        // it.
        m.Torus(V(0, 0, .03), .345f, .034f, Tomato, 20).Squash(1, 1.3f, .93f);
        m.Torus(V(0, .5, .03), .17f, .048f, Tomato, 14).Turn(12);
        foreach (int s in Sides)
        {
            m.Ellipsoid(V(s * .055, .4, .26), V(.04, .075, .025), Tomato, 8).Turn(-35, 0, s * 35);
            m.Capsule(V(0, .01, -.32), V(s * .1, .02, -.34), .02f, .045f, Tomato);
            Wardrobe.Buttons(m, coat, Darker(Slate, .6f), s * .1f);
        }
    }

    static void Hair(MeshBuilder m, Piece skull)
    {
        var c = Human.Centre;
        m.Cone(c + V(0, .16, -.02), .2f, .21f, .19f, White, 18).Turn(-6);
        m.Ellipsoid(c + V(0, .53, -.05), V(.16, .14, .16), White, 14);
        // The puffs are moved .05 back to stay over the band, which leans back by 6 degrees.
        for (int i = 0; i < 6; i++)
            m.Ellipsoid(c + Around(i * 60, .165f, .43f) - V(0, 0, .05), V(.135), White, 14);
        Wardrobe.Moustache(m, Whiskers);
        Wardrobe.Fringe(m, Whiskers);
    }

    static void Pan(MeshBuilder m)
    {
        m.Capsule(V(0, -.1, 0), V(0, .26, 0), .028f, .022f, Cocoa, 8);
        // The pan is turned about its upright axis and then tipped to face forwards, so profile
        // heights become depth: its floor lies at Z = -.005 and its rim at .04. The egg fits
        // between them, with the yolk reaching .037.
        m.Lathe(V(0, .44, -.03), Darker(Slate, .65f), 20, .012f, V(0, 0), V(.17, 0), V(.21, .07), V(.185, .07), V(.155, .025), V(0, .025)).Turn(90).Gloss(.3f);
        m.Blob(V(0, .44, 0), White, 12, .02f, (V(.02, .02, 0), V(.08, .08, .015)), (V(-.025, -.025, 0), V(.08, .07, .015))).Detail();
        m.Ellipsoid(V(0, .44, .012), V(.042, .042, .025), Gold, 10).Gloss().Detail();
    }
}
