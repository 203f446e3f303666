/*
 * Holds the shared data for skills and offer packs, and draws the pictures that go with it.
 * OfferedSkills is the root of the skill side: Skills and EmptySkills are both built from it, in
 * its order. Each pack gets a banner and a header, composed from the same three icons at two
 * sizes.
 */
namespace Knockabout.Content;

/// <summary>The skills, their previews and the offer packs.</summary>
public static class MetaAssets
{
    /// <summary>Raised with the number of a skill that was just cast.</summary>
    public static readonly Asset<IntGameEvent> SkillSpent = new(() => new());

    /// <summary>All but the last skill, the bug, which does nothing.</summary>
    public static readonly SkillType[] OfferedSkills = Enum.GetValues<SkillType>()[..(int)SkillType.Bug];

    /// <summary>
    /// Detail reads EmptySkills, a field set further down, so this factory must not run until the
    /// static fields are ready.
    /// </summary>
    public static readonly Asset<SkillData> Skills = new(() => new() { skillDetails = [.. OfferedSkills.Select(Detail)] });

    public static readonly PackageStaticData[] Packs =
    [
        Pack(EPackType.StarterPack, Teal, "first_level_show_starter_pack", Icons.Hat, Icons.Gift, Icons.Fire),
        Pack(EPackType.CatPack, Plum, "first_level_show_cat_pack", Icons.Shirt, Icons.Cat, Icons.Crown),
    ];

    /// <summary>
    /// Indexed by the skill's number in Detail, so the offered skills must be numbered from 0
    /// without gaps.
    /// </summary>
    static readonly Sprite[] EmptySkills = [.. OfferedSkills.Select(EmptySkill)];

    static SkillDetail Detail(SkillType skill) =>
        new()
        {
            id = (int)skill,
            skillType = skill,
            icon = Icons.Of(skill),
            iconBtn = Icons.Of(skill),
            disableIcon = EmptySkills[(int)skill],
        };

    static Sprite EmptySkill(SkillType skill) =>
        Svg.Sprite(
            $"empty {skill}",
            128,
            128,
            () => Svg.Rect(7, 7, 114, 114, 57, Svg.Hex(Lighter(Slate, .2f))) + $"""<g opacity=".55">{Svg.Icon(Icons.Of(skill), 64, 64, 88)}</g>"""
        );

    static PackageStaticData Pack(EPackType pack, Vector3 colour, string levelKey, Sprite left, Sprite middle, Sprite right)
    {
        // The middle icon comes last so that it covers the inner edges of the others. In the
        // banner, with x = 110 and size = 78, the side icons are about 61 wide and centred about
        // 56 to either side.
        string Trio(float x, float y, float size) =>
            Svg.Icon(left, x - size * .72f, y + size * .1f, size * .78f, -14)
            + Svg.Icon(right, x + size * .72f, y + size * .1f, size * .78f, 14)
            + Svg.Icon(middle, x, y, size);

        var banner = Svg.Sprite(
            $"{pack} banner",
            220,
            96,
            () => Svg.Fade("back", Lighter(colour, .45f), colour) + Svg.Rect(0, 0, 220, 96, 20, "url(#back)") + Trio(110, 44, 78)
        );
        var header = Svg.Sprite($"{pack} header", 520, 240, () => Trio(260, 120, 210));
        return new(pack, banner, header, Decor.RaysOf(Lighter(colour, .5f)), levelKey);
    }
}
