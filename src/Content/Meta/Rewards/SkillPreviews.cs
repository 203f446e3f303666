/*
 * Pairs each offered skill with an icon, a description and a looping demo, and films the demos for
 * the offer popup. Data holds the demos as templates; Install places them in a scene, hidden,
 * under one stage with its own camera. That camera draws into Picture, which the popups show as an
 * ordinary sprite. Demo assembles the cat, parcels, charm and effect, and leaves their movement to
 * SkillDemo.
 */
namespace Knockabout.Content;

/// <summary>The little stage, far from the town, on which a cat shows off each skill to the special offer's camera.</summary>
public static class SkillPreviews
{
    static readonly Vector3 StagePlace = V(-600, 0, -600);

    public static readonly CameraPicture Picture = new() { Size = new(820, 434) };

    /// <summary>
    /// Indexed by the numeric value of SkillType, so the order here must follow the enum, and a
    /// newly offered skill needs its line at the matching index.
    /// </summary>
    static readonly string[] Descriptions =
    [
        "Grenade: blows up everything around it",
        "Black hole: swallows whatever comes near",
        "Laser eyes: burn whatever you look at",
        "Fire breath: roasts all in front of you",
        "Tornado: whirls the furniture away",
    ];

    static readonly Mesh Lawn = new(m =>
    {
        m.Cylinder(V(0, -.1, 0), 1.5f, .1f, Grass, 32);
        m.Cylinder(V(0, -.24, 0), 1.46f, .16f, Wood, 32);
        // The distance from the centre cycles through .7, .92, 1.14 and 1.36, which keeps the
        // flowers inside the lawn's radius of 1.5.
        for (int i = 0; i < 14; i++)
            m.Ellipsoid(Around(i * 97, .7f + i % 4 * .22f, .01f), V(.035, .02, .035), i % 2 == 0 ? White : Pink, 6).Detail();
    });

    static readonly Mesh Parcel = new(m =>
    {
        m.Box(default, V(.28), .025f, Wood);
        m.Box(default, V(.07, .29, .29), .02f, Cream);
    });

    public static readonly Asset<VideoPreviewSO> Data = new(() =>
        new() { videoPreviews = [.. MetaAssets.OfferedSkills.Select(skill => new VideoPreview(Icons.Of(skill), Descriptions[(int)skill], Demo(skill)))] }
    );

    public static void Install(BaseSceneParts scene)
    {
        var stage = scene.Root.Child("SkillPreviews", StagePlace);
        var lens = stage.Child("Camera", V(0, 1.15, -2.9));
        // LookAt takes a world position, unlike the local offsets given to Child, hence the added
        // StagePlace.
        lens.LookAt(StagePlace + V(0, .33, 0));
        lens.Add(
            new Camera
            {
                Target = Picture,
                FieldOfView = 32,
                FarClip = 12,
                Lighting = Lighting.Day,
            }
        );
        lens.Add<CamSpecialOffer>();
        // Keeps the order of videoPreviews, so the same index finds a skill's data and its placed
        // demo.
        scene.LevelManager.videoPreviewShow.listPreviewSkill = [.. Data.Value.videoPreviews.Select(preview => preview.previewObject.Place(stage).Hidden())];
        stage.Add(new RewardGiftEvent { background = stage.Child("Lawn").Draw(Lawn, Material.Backdrop).Hidden() });
    }

    static Template Demo(SkillType skill) =>
        new(
            $"{skill} preview",
            root =>
            {
                var cat = CatModel.OnTwoFeet(root.Child("Cat", V(-.85, 0, 0), 105), CatSkinType.Skin_Default);
                // Parcels are .28 high, so a centre at .14 rests on the ground, and the fourth at
                // .42 lies on top of the other three.
                Vector3[] pile = [V(-.16, .14, -.1), V(.16, .14, -.06), V(0, .14, .22), V(0, .42, 0)];
                // Select is lazy: the parcels are created when the spread below runs through it.
                // Going through it a second time would create a second set.
                var parcels = pile.Select(place => root.Child("Parcel", SkillDemo.Target + place).Draw(Parcel, Material.Character));
                var charm = root.Child("Charm")
                    .Add(
                        new SpriteRenderer
                        {
                            Sprite = Icons.Of(skill),
                            FacesCamera = true,
                            IsOnTop = true,
                        }
                    );
                root.Add(new SkillDemo(skill, cat.Animator, charm.Obj, Aftermath(root.Child("Effect"), skill).Hidden(), [.. parcels], pile));
            }
        );

    /// <summary>
    /// Puts the skill's effect on the holder and returns the holder, so that the caller can hide
    /// effect and beam together. Fire starts at the cat's face and is turned 90 degrees towards the
    /// parcels; the others play at the pile.
    /// </summary>
    static SceneObject Aftermath(SceneObject holder, SkillType skill)
    {
        Vector3 face = V(-.7, .5, -.03),
            middle = SkillDemo.Target + V(0, .3, 0);
        // The last case also catches any skill not named above, which would then show the tornado.
        var (effect, place, scale) = skill switch
        {
            SkillType.Grenade => (Effects.Explosion, middle, .35f),
            SkillType.Black_hole => (Effects.BlackHole, middle + V(0, .1, 0), .4f),
            SkillType.Laze => (Effects.LaserHit, middle, 1),
            SkillType.Fire => (Effects.Flamethrower, face, .45f),
            _ => (Effects.Tornado, SkillDemo.Target, .3f),
        };
        effect.Attach(holder.Child("Aim", place, skill == SkillType.Fire ? 90 : 0), default, scale);
        if (skill == SkillType.Laze)
        {
            var beam = holder.Add(
                new LineRenderer
                {
                    Style = LineStyle.Beam,
                    Colour = Tomato,
                    Width = .08f,
                    Scroll = 8,
                    IsLocal = true,
                }
            );
            // Both ends are local to the holder, like the effect's place, so the beam stays right
            // wherever the stage stands.
            beam.SetPosition(0, face);
            beam.SetPosition(1, middle);
        }
        return holder;
    }
}
