/*
 * Defines parked vehicles as Prop fields that combine a car mesh with collision boxes, a wreck to
 * leave behind and a collection to count towards. Body and Wreck are passed directly as arguments
 * while the later fields initialise, not from inside a lambda. They must stay above the cars,
 * since static fields are set in textual order and would otherwise still be null.
 */
namespace Knockabout.Content;

/// <summary>Cars that stand still, and so can be climbed on and smashed.</summary>
public static class ParkedCars
{
    /// <summary>
    /// Two boxes given by opposite corners: the lower body up to .88, then a narrower cabin from
    /// there to 1.4.
    /// </summary>
    static readonly Extent[] Body = [new(V(-.75, 0, -1.28), V(.75, .88, 1.28)), new(V(-.6, .88, -.85), V(.6, 1.4, .5))];

    public static readonly Prop Wreck = Prop.Fixed(
            "CarWreck",
            m =>
            {
                m.Ellipsoid(V(.2, .02, .3), V(.8, .015, 1.1), Rubber, 12).Gloss().Detail();
                foreach (int s in Sides)
                {
                    m.Box(V(s * .42, .1, 0), V(.12, .12, 2.1), .03f, Slate);
                    m.Rod(V(-.7, .12, s * .74), V(.7, .12, s * .74), .05f, Steel);
                    // Both X and Z use s, so the two loose tyres lie at diagonally opposite
                    // corners.
                    m.Torus(V(s * .85, .1, s * .6), .21f, .09f, Rubber, 12, 5).Turn(s * 10);
                }
                m.Box(V(0, .2, .8), V(.5, .26, .45), .06f, Steel).Turn(0, 12, 8);
            }
        )
        .Flat();

    public static readonly Prop Saloon = CarModels.Saloon.Solid(Body).Leaves(Wreck).Counts(EItemCollection.Destroyer);

    /// <summary>
    /// Keeps the lower box of Body and replaces the cabin box with one that is longer and reaches
    /// 1.62. The van thus depends on Body[0] being the lower one.
    /// </summary>
    public static readonly Prop Van = CarModels
        .FishVan.Solid([Body[0], new(V(-.7, .88, -1.24), V(.7, 1.62, .75))])
        .Leaves(Wreck)
        .Hoards(1)
        .Counts(EItemCollection.Destroyer);

    public static readonly Prop PatrolCar = Prop.Large(
            "PatrolCar",
            Stuff.Metal,
            m =>
            {
                // Adds the shared car shape first; the fittings below are placed to fit its
                // surfaces.
                CarModels.Cabin(m, Navy);
                m.Box(V(0, 1.42, -.1), V(.8, .06, .24), .02f, Slate);
                foreach (int s in Sides)
                {
                    m.Box(V(s * .2, 1.51, -.1), V(.36, .16, .2), .07f, s > 0 ? Tomato : Sky, 2).Glow(.8f);
                    m.Box(V(s * .71, .58, 0), V(.06, .42, .66), .028f, White);
                    // The door panel's outer face is at .74, and a star .02 thick around .745
                    // stands out of it. The quarter turn makes it face sideways.
                    m.Prism(V(s * .745, .58, 0), .02f, .005f, Gold, Star(.17f, .085f)).Turn(0, 90).Detail();
                }
                m.Box(V(0, .875, .78), V(.6, .03, .42), .014f, White).Detail();
            }
        )
        .Solid(Body)
        .Leaves(Wreck)
        .Counts(EItemCollection.Outlaw);
}
