using static Knockabout.Content.Limb;

namespace Knockabout.Content;

/// <summary>Stands the cat up in a scene, in either pose and any skin.</summary>
public static class CatModel
{
    /// <summary>The material of every skin; the coat itself is in the meshes.</summary>
    public static Material Material => Puppet.Material;

    public static CatFigure OnFourFeet(SceneObject parent, CatSkinType skin = CatSkinType.Skin_Default) =>
        Fitted(CatPuppets.Of(skin).OnFourFeet.Build(parent, CatStates.OnFourFeet), CatClips.Scamper);

    public static CatFigure OnTwoFeet(SceneObject parent, CatSkinType skin = CatSkinType.Skin_Default) =>
        Fitted(CatPuppets.Of(skin).OnTwoFeet.Build(parent, CatStates.OnTwoFeet), StandingCatClips.Scamper);

    internal static void MakeRoomForHat(Pose pose) => pose.Pair(Ears, -6, 0, -24).Move(EarL, -.07, -.05, 0).Move(EarR, .07, -.05, 0);

    static CatFigure Fitted(Figure figure, Action<Pose, float> scamper)
    {
        var cat = new CatFigure(figure)
        {
            HatSocket = figure.Head.Child("Hat Socket", CatPuppets.HatSeat),
            FlamePoint = figure.Head.Child("Flame Point", CatHead.Centre + V(0, -.07, .15)),
            LeftEye = figure.Head.Child("Left Eye", CatHead.Centre + V(-.068, 0, .125)),
            RightEye = figure.Head.Child("Right Eye", CatHead.Centre + V(.068, 0, .125)),
            Recoil = figure.Obj.FindDeep(nameof(Shoulders))!,
        };
        cat.Animator.With(new Habits(cat, scamper));
        return cat;
    }

    /// <summary>What the cat does whatever its clip: its ears dodge a hat, it flails in a drop, and its legs keep up while its paws are busy.</summary>
    sealed class Habits(CatFigure cat, Action<Pose, float> scamper) : IPoseLayer
    {
        float stride;
        float dropping;

        public void Apply(Pose pose, float delta)
        {
            if (WearsHat())
                MakeRoomForHat(pose);
            string state = cat.Animator.StateName;
            stride = (stride + delta / CatClips.StrideTime) % 1;
            if (state is "attack" or "skill")
                pose.Mix(Keys.Ramp(pose.Motion.Speed, .2, 1.5), scamper, stride);
            bool isDropping = pose.Motion.Rise < -2.5f && state is "idle" or "run";
            dropping = Scalar.MoveTowards(dropping, isDropping ? 1 : 0, delta * 8);
            pose.Mix(dropping, static p => p.Pair(Arms, -20, 0, 50).Pair(Legs, 0, 0, 25).Show(Mood.Shocked));
        }

        bool WearsHat()
        {
            var worn = cat.HatSocket.Children;
            for (int i = 0; i < worn.Count; i++)
                if (worn[i].IsSelfActive)
                    return true;
            return false;
        }
    }
}
