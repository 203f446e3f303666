/*
 * Lays out the on-screen controls and hands them to the GamePlayUI and its view. AddSteering makes
 * the look area and the joystick, and AddActions the jump, switch, skill, attack and chest
 * buttons, calling AddGunControls for the shoot button and the ammunition count. Hand mode and gun
 * mode are two groups in one panel, and gun mode starts hidden. Keys and gamepad are attached to
 * the controls themselves through DesktopControls, not to the cat.
 */
namespace Knockabout.Content;

public static partial class Hud
{
    const float AttackSize = 204;
    const float SideSize = 140;

    /// <summary>
    /// Shared by the attack and shoot buttons, so they lie in the same place when the modes change;
    /// the skill picker takes its X to stand above them.
    /// </summary>
    static readonly Vector2 AttackSpot = new(-162, 172);
    static readonly Sprite ShootOff = ShootFace(Icons.Crosshair);
    static readonly Sprite ShootOn = ShootFace(Icons.Fire);

    static void AddSteering(SceneObject root, GamePlayUI hud, GamePlayUI_View view)
    {
        var look = view.objLookJoyStick = root.Group("LookArea");
        // The clear image gives the area a surface to be dragged on without showing anything. The
        // area is made before the joystick, so the joystick lies over it.
        look.Add(new FreelookCameraController { imgCamControlArea = look.Add(new UiImage { Colour = Colour.Clear }) });
        look.Add(DesktopControls.LookKeys());

        var stick = hud.joyStickMove = view.floatingJoystick = root.Joystick(560, 480).At(Anchor.BottomLeft, 280, 240);
        view.objMoveJoyStick = stick.Obj;
        DesktopControls.AddKeys(stick);
        stick.Obj.Add(new FloatingJoyStickInputReader { _joyStick = stick, _inputReader = CoreAssets.Input });
        view.objTutJoyStickMoveHighLight = Highlight(stick.Background.Obj, 300);
    }

    static void AddActions(SceneObject root, GamePlayUI hud, GamePlayUI_View view)
    {
        var actions = DesktopControls.Actions;
        view.objBtnJump = Disc(root, "Jump", Icons.Jump, Teal, SideSize).At(Anchor.BottomRight, -372, 122).Works(actions.Jump, "Space");
        view.objSwitchBtn = Disc(root, "Switch", Icons.Switch, Gold, 116).At(Anchor.BottomRight, -366, 298).Works(actions.Switch, "I");

        var panel = view.objAttackPanel = root.Group("AttackPanel");
        var skills = panel.Group("Skills");
        var picker = skills.SkillPicker().At(Anchor.BottomRight, AttackSpot.X, 398);
        picker.skillBtn.Works(actions.UseSkill, "U").Add<SkillBtn>();
        // The ad that refills a spent skill lies over its button, and takes its key.
        picker.skillBtnAds.Obj.PressedBy(actions.UseSkill, "U", face: picker.skillBtnAds.Obj);
        view.objAttackPanel_SkillBtn = picker.Obj;

        hud._objHandMode = panel.Group("HandMode");
        var attack = Disc(hud._objHandMode, "Attack", Icons.Paw, Tomato, AttackSize).At(Anchor.BottomRight, AttackSpot.X, AttackSpot.Y);
        view.objAttackPanel_AttackBtn = attack.Works(actions.Fire, "J");
        view.objAttackHighLight = Highlight(attack, AttackSize + 50);
        // Finds the disc's picture by the name "Icon". The highlight made just before is an icon
        // as well, but bears its own name and is not mistaken for it.
        hud.attackTutorial = attack.AttackHint(attack.FindDeep("Icon")!, skills).tutorial;

        AddGunControls(panel, hud);
        // The three chest buttons share one place and the F key and start hidden, so no more than
        // one should be shown at a time.
        hud.chestBtn = ChestButton(root, Icons.ChestWood, Ginger);
        hud.chestSilverBtn = ChestButton(root, Icons.ChestSilver, Sky);
        hud.chestGoldBtn = ChestButton(root, Icons.ChestGold, Plum);
    }

    static void AddGunControls(SceneObject panel, GamePlayUI hud)
    {
        hud._objGunMode = panel.Group("GunMode").Hidden();
        var face = hud._objGunMode.Panel(Ginger, AttackSize, AttackSize + 8, AttackSize / 2, shiny: true);
        var shoot = face.At(Anchor.BottomRight, AttackSpot.X, AttackSpot.Y).Obj.Icon(ShootOff, AttackSize).Named("Shoot").Obj;
        // The icon is the control, but the whole disc is passed as the face, so the disc shrinks
        // and carries the key cap.
        shoot.With(new UIInputController()).PressedBy(DesktopControls.Actions.Fire, "J", face.Obj);
        shoot.Add(
            new UI_Ele_BtnShoot
            {
                onAutoSprite = ShootOn,
                offAutoSprite = ShootOff,
                _sfxGunJammed = PlayerSounds.GunJammed,
            }
        );

        // The pill comes with the pistol's icon. The rifle's is laid over the same end, hidden,
        // and the hud gets both to swap between.
        var ammo = panel.Pill(Icons.Pistol, 180).At(Anchor.BottomRight, -570, 124).Hidden();
        (hud.gunInforObj, hud.totalAmmo, hud.pistolImg) = (ammo.Obj, ammo.Text, ammo.Icon.Obj);
        hud.rifleImg = ammo.Obj.Icon(Icons.Rifle, 110).At(Anchor.Left, 4).Turned(14).Hidden().Obj;
    }

    static ButtonBase ChestButton(SceneObject root, Sprite chest, Vector3 colour) =>
        root.RoundButton(chest, colour, 160).At(Anchor.BottomRight, -570, 190).WithKey(Key.F).With(new UiBob()).Hidden();

    /// <summary>
    /// The face is 8 taller than wide, and the icon takes 58 per cent of the width, about 118 on
    /// the attack button. Lift gets the full height to place the icon on the raised part.
    /// </summary>
    static SceneObject Disc(SceneObject parent, string name, Sprite icon, Vector3 colour, float size)
    {
        var face = parent.Panel(colour, size, size + 8, size / 2, shiny: true).Obj.Named(name);
        face.Icon(icon, size * .58f).At(0, Skins.Lift(size + 8) - 1);
        return face;
    }

    /// <summary>A pulsing ring that shows the tutorial's pupil which control is meant.</summary>
    static SceneObject Highlight(SceneObject control, float size) =>
        control.Icon(Halo, size).Named("Highlight").With(new ScalePulse { Amount = .14f, Period = .7f }).Hidden().Obj;

    /// <summary>
    /// The radius of 118 and half the stroke, 6, reach 124 of the 128 available, so the ring is not
    /// cut off.
    /// </summary>
    static readonly Sprite Halo = Svg.Sprite(
        "halo",
        256,
        256,
        () => $"""<circle cx="128" cy="128" r="118" fill="none" stroke="{Svg.Hex(Gold)}" stroke-width="12"/>"""
    );

    /// <summary>
    /// Draws the icon 124 wide on a square of 204, at 102 across, the middle, and 94 down, 8 above
    /// it. The icon's name is part of the sprite's name, which keeps the two faces apart.
    /// </summary>
    static Sprite ShootFace(Sprite icon) => Svg.Sprite($"shoot {icon.Name}", AttackSize, AttackSize, () => Svg.Icon(icon, 102, 94, 124));
}
