/*
 * Makes still meshes of the cat for use as pictures. Each method picks a coat's puppet, on four
 * feet or two, and calls Still with a pose and a list of extra meshes, each given with its joint
 * and offset. Hatted and Hat are a pair: the first folds the ears and the second supplies the hat,
 * so both must be given the same HatType.
 */
using static Knockabout.Content.Limb;

namespace Knockabout.Content;

/// <summary>The cat frozen in poses for the shop, popups and title art. Each call makes a new mesh, facing +Z.</summary>
public static class CatPictures
{
    /// <summary>Turned to show the flank, looking at the viewer.</summary>
    public static Mesh Portrait(CatSkinType skin) =>
        CatPuppets.Of(skin).OnFourFeet.Still(p => p.Turn(Whole, 0, 48).Turn(Head, -8, -42, 8).Turn(ArmR, -14).Stride(Legs, 12).Turn(Tail, 0, 20, -4));

    /// <summary>
    /// With HAT_None, Hatted mixes by a weight of 0 and Hat gives an empty list, so the ears stay
    /// up and nothing is added.
    /// </summary>
    public static Mesh Cheering(CatSkinType skin = CatSkinType.Skin_Default, HatType hat = HatType.HAT_None) =>
        CatPuppets
            .Of(skin)
            .OnTwoFeet.Still(p => Hatted(p, hat).Turn(Head, -2, 0, -6).Pair(Arms, 0, -32, 88).Lengthen(Arms, .15).Turn(Tail, 10, 0, 34), Hat(hat));

    /// <summary>
    /// The hat is fixed here, so the ears are folded at full weight. The pistol goes on Held, a
    /// joint of ArmR, and so follows that arm; the turn of Held aims it.
    /// </summary>
    public static Mesh Sheriff() =>
        Default.OnTwoFeet.Still(
            p =>
                p.Mix(1, CatModel.MakeRoomForHat)
                    .Turn(ArmL, 0, 0, -36)
                    .Turn(ArmR, -90, 32)
                    .Turn(Held, -6, 62)
                    .Pair(Legs, 0, 0, 8)
                    .Turn(Tail, 10, 0, 46)
                    .Show(Mood.Sly),
            (Head, Hats.MeshOf(HatType.HAT_4), CatPuppets.HatSeat),
            (Held, Guns.Pistol, default)
        );

    /// <summary>
    /// The head turns back against the body, 52 - 44 = 8 degrees, so the face stays almost towards
    /// the viewer. The other four-footed poses do the same.
    /// </summary>
    public static Mesh Pouncing(CatSkinType skin = CatSkinType.Skin_Default, HatType hat = HatType.HAT_None) =>
        CatPuppets
            .Of(skin)
            .OnFourFeet.Still(
                p =>
                    Hatted(p, hat)
                        .Turn(Whole, 0, 52)
                        .Lift(Whole, .3)
                        .Turn(Trunk, -20)
                        .Turn(Head, 12, -44, -6)
                        .Turn(ArmL, -55, 0, -10)
                        .Turn(ArmR, -92, 0, 12)
                        .Pair(Legs, 62, 0, 10)
                        .Show(Mood.Fierce),
                Hat(hat)
            );

    /// <summary>
    /// Seated is mixed in at full weight, then the ears droop, and Hatted folds them further if
    /// there is a hat.
    /// </summary>
    public static Mesh Crying(CatSkinType skin = CatSkinType.Skin_Default, HatType hat = HatType.HAT_None) =>
        CatPuppets
            .Of(skin)
            .OnFourFeet.Still(
                p =>
                    Hatted(p.Turn(Whole, 0, 14).Mix(1, FourLegClips.Seated).Turn(Head, 4, -12, 7).Pair(Ears, 8, 0, -38), hat)
                        .Turn(Tail, -10, 0, 44)
                        .Show(Mood.Sad),
                Hat(hat)
            );

    /// <summary>
    /// Applies the same HAT_None rule as Hatted and Hat, but to the default coat, sitting.
    /// </summary>
    public static Mesh Wearing(HatType hat) =>
        Default.OnFourFeet.Still(
            p =>
                p.Turn(Whole, 0, 20)
                    .Mix(1, FourLegClips.Seated)
                    .Mix(hat == HatType.HAT_None ? 0 : 1, CatModel.MakeRoomForHat)
                    .Turn(Head, 0, -12, 4)
                    .Turn(Tail, 0, 0, 32),
            hat == HatType.HAT_None ? [] : [(Head, Hats.MeshOf(hat), CatPuppets.HatSeat)]
        );

    static CatPuppets Default => CatPuppets.Of(CatSkinType.Skin_Default);

    /// <summary>Folds the ears back under a hat.</summary>
    static Pose Hatted(Pose pose, HatType hat) => pose.Mix(hat == HatType.HAT_None ? 0 : 1, CatModel.MakeRoomForHat);

    /// <summary>
    /// The empty list also means that MeshOf is not called for HAT_None. The seat is measured from
    /// the neck, hence the Head joint.
    /// </summary>
    static (int, Mesh, Vector3)[] Hat(HatType hat) => hat == HatType.HAT_None ? [] : [(Head, Hats.MeshOf(hat), CatPuppets.HatSeat)];
}
