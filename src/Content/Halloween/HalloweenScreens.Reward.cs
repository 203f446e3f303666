namespace Knockabout.Content;

public static partial class HalloweenScreens
{
    const int PumpkinPart = 0;
    const int CatPart = 1;

    static readonly Sprite PumpkinPicture = new ModelPicture(Pumpkins.JackOLantern.Mesh) { Yaw = 0, Size = new(512) };

    /// <summary>The pumpkin rattles until the cat springs out of it.</summary>
    static readonly AnimatorController Surprise = new AnimatorController()
        .State(AnimationClip.Loop("Idle", 1, (p, t) => p.Turn(PumpkinPart, 0, 0, 8 * Wave.Sin(t * 4) * Keys.Arc(t, 0, .7)).Squash(CatPart, .5)))
        .State(
            AnimationClip.Once(
                "Open",
                1,
                (p, t) =>
                    p.Squash(PumpkinPart, Keys.At(t, (0, 0), (.15, .25), (.3, -.15), (.5, 0))).Move(CatPart, 0, Keys.At(t, (.15, 0), (.35, 210), (.5, 170)), 0)
            )
        );

    public static readonly Template<UI_Halloween_RewardPopup> Reward = new(
        nameof(UI_Halloween_RewardPopup),
        root =>
        {
            var body = Frame(root, "Trick or treat!", 900, 720);
            var stage = body.Plate(Darker(Plum, .6f), 780, 500, 48).At(0, -8).Obj;
            stage.Rays(500);
            var glow = stage.Glow(Ginger, 500);

            var chest = stage.Area("Chest", 0, 0).At(0, -70);
            var cat = chest.Icon(ScreenPictures.CheeringCat, 270).Obj;
            var animator = chest.Add(new Animator(Surprise, chest.Icon(PumpkinPicture, 380).Obj, cat) { UsesRealTime = true });
            root.Add(new Rewinder(animator));

            var prizes = stage.Group("Prizes");
            var skin = Showcase(prizes, PrizePicture, Coats.NameOf(Prize));
            var fish = Showcase(prizes, Icons.FishPile, $"+{PrizeFish}");
            prizes.Sparkles(600, 400);
            var buttons = body.Row().At(Anchor.Bottom, 0, 14);
            return root.Add(
                new UI_Halloween_RewardPopup
                {
                    tfTableOfContent = body,
                    v3StartScaleIn = V(1.08),
                    _colorNormal = Ginger,
                    _colorReward = Lime,
                    _iFishAmount = PrizeFish,
                    _imgGlow = glow,
                    _objChestGroup = chest,
                    _spineCat = animator,
                    _objRewardGroup = prizes,
                    _objRewardItemGroup = skin,
                    _objRewardFishGroup = fish,
                    _btnClaimItem = buttons.Button("Wear it!", Kit.Go, 420, Icons.Shirt).WithKey(Key.Enter),
                    _btnClaimFish = buttons.Button("Claim", Kit.Go, 420, Icons.Fish).WithKey(Key.Enter),
                }
            );
        }
    );

    static SceneObject Showcase(SceneObject parent, Sprite picture, string name)
    {
        var group = parent.Group("Showcase");
        group.Icon(picture, 380).At(0, 40).With(new UiBob());
        group.Title(name, 64, 700).At(0, -185);
        return group;
    }

    /// <summary>Puts the cat back in the pumpkin for each showing.</summary>
    sealed class Rewinder(Animator animator) : Component
    {
        protected override void OnActivated() => animator.Play("Idle");
    }
}
