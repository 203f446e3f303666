/*
 * Builds the hoardings that carry native ads and starts the ads manager. Install adds the manager
 * to the scene root, then makes one hoarding per spot in TownMap.AdBoards, and Board returns the
 * scaled face on which an ad stands. The first two faces each get a unit of their own, while the
 * rest go to one zone handler with the remaining units. Mesh, colliders and face share the same
 * size constants, so they move together.
 */
namespace Knockabout.Content;

/// <summary>The ad policy, and the hoardings round the town that carry native ads.</summary>
static class AdBoards
{
    const float PosterScale = 2.2f;
    const float PosterHeight = 2.5f;
    const float PostSpread = 1.45f;

    /// <summary>
    /// The scaled poster plus .15 m of border on every side: 1.6 by 1 becomes 3.52 by 2.2, and the
    /// frame 3.82 by 2.5.
    /// </summary>
    static readonly Vector3 FrameSize = new(NativeAdViews.PosterSize * PosterScale + new Vector2(.3f), .2f);

    static readonly Mesh Hoarding = new(b =>
    {
        b.Box(V(0, PosterHeight, 0), FrameSize, .09f, Tomato, 2);
        // Its front stands at z .12, just ahead of the frame's at .1. The face that Board places
        // at .14 therefore clears both.
        b.Box(V(0, PosterHeight, .07), V(FrameSize.X - .24, FrameSize.Y - .24, .1), .03f, Cream);
        foreach (int side in Sides)
        {
            b.Box(V(side * PostSpread, 1.7, -.18), V(.2, 3.4, .2), .05f, Wood);
            b.Box(V(side * PostSpread, .1, -.18), V(.44, .2, .44), .06f, Slate);
            // The side also serves as up and down here, giving two cross-beams at heights 1.9 and
            // 3.1.
            b.Box(V(0, PosterHeight + side * .6, -.14), V(3.3, .16, .1), .04f, Wood);
            b.Capsule(V(side, 3.7, 0), V(side, 3.95, .35), .03f, .03f, Slate, 6);
            b.Ellipsoid(V(side, 3.92, .4), V(.14, .09, .14), Gold).Gloss();
        }
        b.Grounded(.8f);
    });

    public static void Install(BaseSceneParts scene)
    {
        scene.Root.Child(nameof(AdsManager)).Add<AdsManager>();

        var boards = scene.Env.Child("Ad boards");
        var faces = TownMap.AdBoards.Select(spot => Board(boards.Child("Ad board", spot.Position, spot.Yaw))).ToList();
        // The boards on the square each wait for a unit of their own; those further out share what has loaded.
        const int OnTheSquare = 2;
        for (int i = 0; i < OnTheSquare; i++)
            faces[i].Hidden().Add(new AdsTrick { ID = NativeUnits.FirstBoard + i });
        boards.Add(new GadsmeShowInSequence { gadsMeList = [.. faces[..OnTheSquare]] });
        boards.Add(new AutoChangeGasMeChanelType { condition = ["Hoardings"] });
        // The remaining faces share units 7 and 8: the range starts at 5 + 2 and holds 4 - 2
        // numbers.
        boards.Add(
            new AdsTrickInZoneHandler
            {
                adZones = faces[OnTheSquare..],
                nativeAdIDs = [.. Enumerable.Range(NativeUnits.FirstBoard + OnTheSquare, NativeUnits.Boards - OnTheSquare)],
            }
        );
    }

    static SceneObject Board(SceneObject board)
    {
        board.Draw(Hoarding).Add(new BoxCollider { Centre = V(0, PosterHeight, 0), Size = FrameSize });
        foreach (int side in Sides)
            board.Add(new BoxCollider { Centre = V(side * PostSpread, 1.7, -.18), Size = V(.2, 3.4, .2) });
        var face = board.Child("Face", V(0, PosterHeight, .14));
        face.LocalScale = new(PosterScale);
        return face;
    }
}
