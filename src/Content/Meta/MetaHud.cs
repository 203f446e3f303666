/*
 * Builds parts of the gameplay HUD as extension methods on SceneObject. Each method lays out its
 * pictures and buttons under the given parent, then adds the component that drives them and hands
 * it references to those parts and to the events it follows. The behaviour lives in these
 * components; what is set here is the layout, the keys, the timings and which parts start out
 * hidden or disabled.
 */
namespace Knockabout.Content;

/// <summary>The parts of the gameplay HUD that belong to skills, packs, modes and hints.</summary>
public static class MetaHud
{
    const float SkillSize = 140;
    const float BannerWidth = 220;

    /// <summary>The cast button with its arrows and count, 270 wide.</summary>
    public static SkillSelectedUI SkillPicker(this SceneObject parent)
    {
        var picker = parent.Area("SkillPicker", 270, SkillSize + 8);
        // The corner radius is half the width, which rounds the sides of the button completely.
        var cast = picker.Panel(Plum, SkillSize, SkillSize + 8, SkillSize / 2, shiny: true).Named("SkillButton").Obj;
        var icon = cast.Icon(Icons.Grenade, 88).At(0, 9);
        var refill = picker.Icon(null, SkillSize - 4).Named("Refill").At(0, 6).Obj;
        refill.Icon(Icons.Video, 56).At(44, 46).Turned(-12);
        // The burst starts hidden and is deactivated again whenever it finishes, so it must be
        // activated before each use. It hangs on the parent, not on the picker, and flies to the
        // cast button.
        var burst = parent.FlyingIcons(Icons.Grenade, cast).Hidden();
        burst.Burst = 6;
        burst.Finished.Add(() => burst.Obj.SetActive(false));
        return picker.Add(
            new SkillSelectedUI
            {
                skillData = MetaAssets.Skills,
                UpdateSkillInterfaceEvent = CoreAssets.SkillChanged,
                UpdateSkillInterfaceEventNoEffect = MetaAssets.SkillSpent,
                skillBtn = cast,
                skillImage = icon,
                skillBtnAds = refill.Add<ButtonBase>(),
                amountText = picker.Title("", 34, 120).At(0, 78),
                backBtn = picker.RoundButton(Icons.ArrowLeft, Slate, 60).At(-104, 4).WithKey(Key.Q),
                nextBtn = picker.RoundButton(Icons.ArrowRight, Slate, 60).At(104, 4).WithKey(Key.E),
                skillEffect = burst.Obj.Add(new SkillEffect { particleImage = burst }),
            }
        );
    }

    public static ButtonBannerPack PackBanner(this SceneObject parent)
    {
        var frame = parent.Panel(Gold, BannerWidth + 22, 134, 30).Named("PackBanner").Obj;
        var window = frame.Area("Window", BannerWidth, 96).At(0, 9).With(new UiMask());
        // Called twice, because the banner needs two separate images to slide one out while the
        // other comes in. Each is as wide as the masked window, and _fWidth is the same number, so
        // one slide's travel is exactly one window; change them together through BannerWidth.
        UiImage Slide() => window.Icon(null, BannerWidth).With(new ShineSweep());
        var banner = new ButtonBannerPack
        {
            _fRefreshRate = 6,
            _fSlipDuration = .5f,
            _fWidth = BannerWidth,
            _imgBanner_1 = Slide(),
            _imgBanner_2 = Slide(),
            _btnBannerPack = frame.Clickable().WithKey(Key.P),
        };
        frame.Tag("Free", Tomato, 160).At(Anchor.Bottom);
        return frame.Add(banner);
    }

    public static UI_Ele_Btn_BossCD BossButton(this SceneObject parent)
    {
        var holder = parent.Area("BossButton", 102, 110);
        var button = holder.IconButton<UiButton>(Icons.Banana, Teal).WithKey(Key.K);
        // Grows the picture to 1.18 and back without end. It is handed to the component, which can
        // then control the motion.
        var wiggle = new TweenAnimation(icon => icon.TweenScale(1.18f, .45f).WithLoops(Tween.Forever, LoopMode.BackAndForth)) { PlayOnStart = true };
        return holder.Add(
            new UI_Ele_Btn_BossCD
            {
                _btn = button,
                _tweenAnimation = button.Picture().Obj.Add(wiggle),
                _txtBossCD = button.Obj.Title("", 30, 110).At(Anchor.Bottom, 0, 6),
            }
        );
    }

    /// <summary>Fills its parent; the gift rests at the given place, and flies to the middle at a reward level.</summary>
    public static LevelRewardPanel RewardLevelPanel(this SceneObject parent, Vector2 anchor, float x, float y)
    {
        var panel = parent.Group("RewardLevelPanel");
        // An empty marker that holds the gift's resting place. The gift itself is built on the
        // stage, in the middle, and the panel gets the marker as tfDefault1 to know where it
        // belongs. The level text is a child of the marker, so it stays at the resting place when
        // the gift flies.
        var rest = panel.Area("Rest", 0, 0).At(anchor, x, y);
        var stage = panel.Area("Stage", 0, 0).At(0, 190);
        var banner = stage.Ribbon("Reward level!", Plum, 860);
        var gift = stage.Icon(Icons.Gift, 84).At(0, 130).With(new ShineSweep());
        var rewards = panel.Add(
            new LevelRewardPanel
            {
                canvasGroup = banner.Obj.Add<CanvasGroup>(),
                tfIcon1 = gift.Obj,
                tfIcon2 = banner.Obj,
                tfDefault1 = rest,
                txtLevel1 = rest.Title("", 26, 110).At(0, -52),
                SetUpNewLevel = GameEvents.SetUpNewLevel,
            }
        );
        // The level text is written by code, so a change of language must write it again, with the
        // level the player has at that moment.
        return rewards.With(new GameEventListener(CoreAssets.LanguageChanged, () => rewards.SetLevelTarget(UserData.Ins.level)));
    }

    public static AttackTutorial AttackHint(this SceneObject attackButton, SceneObject icon, params SceneObject[] otherButtons)
    {
        // The hint has no size of its own and only groups the tag and the hand, so showing or
        // hiding this one object is enough for both.
        var hint = attackButton.Area("AttackHint", 0, 0).Hidden();
        hint.Tag("Smash it!", Ginger, 230).At(0, 160).With(new UiBob());
        var hand = hint.Hand().At(14, -10);
        hand.Add(new HandTutorialFlicker { canvasGroup = hand.Add<CanvasGroup>() });
        // Added disabled, so the icon keeps still until AttackTutorial, which gets the pulse as
        // iconButton, turns it on.
        var pulse = icon.Add(
            new ScalePulse
            {
                Amount = .2f,
                Period = .6f,
                Enabled = false,
            }
        );
        return attackButton.Add(
            new AttackTutorial
            {
                AttackTutorialEvent = GameEvents.AttackTutorial,
                tutorial = hint,
                anotherBtns = [.. otherButtons],
                attackButton = attackButton,
                iconButton = pulse,
            }
        );
    }

    /// <summary>Ten fish, unseen until they are sent to the counter.</summary>
    public static CoinRewardEffect CoinPile(this SceneObject parent, SceneObject counter)
    {
        var holder = parent.Area("CoinPile", 0, 0);
        var pile = holder.Area("Pile", 0, 0);
        // Lays the fish out in a flattened spiral. A turn of 2.4 radians is close to the golden
        // angle, so no two fish line up, and the square root keeps the spacing even: fish 0 lies
        // in the centre, and fish 9 is three steps out, on an ellipse of 108 by 84. The scale of
        // zero hides them until the effect enlarges them.
        for (int i = 0; i < 10; i++)
            pile.Icon(Icons.Fish, 96).At(Cos(i * 2.4f) * 36 * Sqrt(i), Sin(i * 2.4f) * 28 * Sqrt(i)).Turned(i * 47).Obj.LocalScale = Vector3.Zero;
        return holder.Add(new CoinRewardEffect { pileOfCoins = pile, target = counter });
    }
}
