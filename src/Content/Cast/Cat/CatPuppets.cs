/*
 * Builds a pair of puppets for each coat, once, when the class is first used, and hands them out
 * by skin through Of. The constructor makes the faces, ears, legs and tail a single time and gives
 * them to both puppets; Finished adds the parts the two have in common. The upright trunk is the
 * four-footed body, reshaped and tipped up. The tail is one curve cut into three links, so that it
 * can bend at its joints.
 */
using static Knockabout.Content.Limb;

namespace Knockabout.Content;

/// <summary>The cat in one coat, on four feet and on two. Only the trunk differs between them.</summary>
internal sealed class CatPuppets
{
    /// <summary>Where a hat sits, from the neck.</summary>
    public static readonly Vector3 HatSeat = CatHead.Centre + V(0, .118, .01);

    // Upright, the tail would hide the head from the player.
    const float TailLean = 26;

    /// <summary>
    /// This and TailJoints must stay above ByCoat, whose initialiser runs the constructor, which
    /// reads both.
    /// </summary>
    static readonly Vector3[] TailPath = [V(0, 0, .01), V(0, .03, -.075), V(.006, .11, -.115), V(0, .19, -.1), V(.016, .255, -.105), V(.055, .3, -.125)];
    /// <summary>
    /// Fractions along the path: link 0 covers 0 to .34, link 1 .34 to .64 and link 2 .64 to 1.
    /// </summary>
    static readonly float[] TailJoints = [0, .34f, .64f, 1];
    /// <summary>
    /// Kept in the order of Coats.All, which the index from Coats.IndexOf must match.
    /// </summary>
    static readonly CatPuppets[] ByCoat = [.. Coats.All.Select(coat => new CatPuppets(coat))];

    readonly Coat coat;

    private CatPuppets(Coat coat)
    {
        this.coat = coat;
        var faces = Puppet.Faces((m, mood) => CatHead.Build(m, coat, mood));
        Mesh ear = new(m => CatHead.Ear(m, coat)),
            foreleg = new(m => Leg(m, .04f)),
            hindLeg = new(m => Leg(m, .052f));
        Mesh[] tail = [.. Enumerable.Range(0, 3).Select(link => new Mesh(m => TailLink(m, link)))];

        // Each link hangs from the one before, so its offset is the difference between two joints.
        // Held has no mesh and only marks the right forepaw.
        Puppet Finished(Puppet puppet, Vector3 neck, Vector3 rump, float droop) =>
            puppet
                .WithHead(neck, faces)
                .WithPair(Ears, Head, CatHead.Centre + V(.092, .085, -.012), ear, V(0, 12, -22))
                .With(Held, ArmR, V(0, -.122, .004), null)
                .With(Tail, Trunk, rump, tail[0], V(droop, 0, TailLean))
                .With(TailMiddle, Tail, TailJoint(1) - TailJoint(0), tail[1])
                .With(TailTip, TailMiddle, TailJoint(2) - TailJoint(1), tail[2]);

        // Shoulders and hips both stand at .17 - .03 = .14, and a leg reaches .142 down, so all
        // four paws meet the ground.
        var lying = new Puppet("Cat", .5f, .2f) { Jumps = true }
            .WithTrunk(V(0, .17, -.11), new(m => m.Add(Body()).Add(Scarf(), V(0, .052, .2), pitch: 30)))
            .WithPair(Arms, Shoulders, V(.052, -.03, .18), foreleg)
            .WithPair(Legs, Trunk, V(.06, -.03, -.005), hindLeg);
        var standing = new Puppet("Standing Cat", .68f, .18f) { Jumps = true }
            .WithTrunk(V(0, .185, 0), new(m => m.Add(Pear(), pitch: -86).Add(Scarf(), V(0, .165, .01), pitch: 6)))
            .WithPair(Arms, Shoulders, V(.088, .112, .025), foreleg, V(0, 0, 22))
            .WithPair(Legs, Trunk, V(.058, -.043, 0), hindLeg);
        OnFourFeet = Finished(lying, V(0, .085, .2), V(0, .04, -.065), -6);
        OnTwoFeet = Finished(standing, V(0, .205, 0), V(0, -.025, -.07), -28);
    }

    public Puppet OnFourFeet { get; }
    public Puppet OnTwoFeet { get; }

    public static CatPuppets Of(CatSkinType skin) => ByCoat[Coats.IndexOf(skin)];

    static Vector3 TailJoint(int link) => Spline(TailPath, TailJoints[link]);

    MeshBuilder Body()
    {
        var m = new MeshBuilder();
        var trunk = m.Blob(V(0, 0, .085), coat.Fur, 24, .05f, (V(0, 0, -.05), V(.106, .104, .13)), (V(0, .008, .075), V(.086, .092, .1))).Gloss(coat.Gloss);
        // The belly colour lies below Y = -.04 along the middle. It climbs to .03 at the chest,
        // beyond Z = .26, and sinks to -.1 at the rump; the X term lowers it towards the flanks.
        trunk.Paint(coat.Belly, p => p.Y + .04f - .07f * Smooth(.16f, .26f, p.Z) + .06f * Smooth(.02f, -.08f, p.Z) + p.X * p.X * 4);
        coat.OnTrunk?.Invoke(m, trunk);
        return m;
    }

    MeshBuilder Pear()
    {
        // Body returns a new builder on each call, so scaling its pieces leaves the four-footed
        // trunk as it was. The scaling comes before the tip upright, so .78 on Z shortens the
        // standing cat's height.
        var m = Body();
        m.Pieces.ForEach(piece => piece.Transform(Matrix4x4.CreateScale(1.06f, 1, .78f)));
        return m;
    }

    MeshBuilder Scarf()
    {
        var m = new MeshBuilder();
        m.Lathe(default, coat.Scarf, 18, .014f, V(0, -.02), V(.098, -.02), V(.094, .022), V(0, .022));
        m.Ellipsoid(V(0, -.024, .108), V(.024), Gold, 10).Gloss();
        m.Ellipsoid(V(0, .004, -.122), V(.022), Darker(coat.Scarf, .2f), 8);
        foreach (int s in Sides)
            m.Capsule(V(s * .012, .004, -.124), V(s * .056, .006, -.134), .012f, .027f, coat.Scarf);
        return m;
    }

    void Leg(MeshBuilder m, float thigh)
    {
        // The paw colour starts at -.08, above the paw itself, so the two join without a seam of
        // leg colour.
        m.Tube([V(0, 0, 0), V(0, -.1, .002)], t => float.Lerp(thigh, .032f, Smooth(0, 1, t)), coat.Legs, 12, 3).Paint(coat.Paws, p => p.Y + .08f);
        var paw = m.Ellipsoid(V(0, -.112, .012), V(.04, .03, .048), coat.Paws);
        // The toes are drawn on the upper front of the paw; a pitch of 90 puts the sole straight
        // underneath.
        Decals toes = new(m, paw, 0, -15),
            sole = new(m, paw, 0, 90);
        foreach (int s in Sides)
            toes.Stroke(Darker(coat.Paws * .85f, .8f), 0, .004f, .5f, V(s * .013, -.018), V(s * .012, .008));
        sole.Fill(Pink, 0, Oval(V(0, -.009), .018f, .015f, 8));
        for (int i = -1; i <= 1; i++)
            sole.Fill(Pink, 0, Oval(V(i * .018, .024 - Abs(i) * .008), .0075f, .0085f, 6));
    }

    void TailLink(MeshBuilder m, int link)
    {
        // Turns a link's own 0 to 1 into a fraction of the whole tail. Neighbours therefore agree
        // where they meet: link 0 ends and link 1 begins at .34, both with a radius of about .032.
        float Along(float t) => float.Lerp(TailJoints[link], TailJoints[link + 1], t);
        Vector3[] path = [.. Enumerable.Range(0, 5).Select(i => Spline(TailPath, Along(i / 4f)))];
        // Painted while still in place on the whole tail, so the rings run on across the joints.
        // Only then is the link moved to put its joint at the origin, about which it turns.
        m.Tube(path, t => .023f + .017f * Smooth(0, .65f, Along(t)) - .014f * Smooth(.75f, 1.1f, Along(t)), coat.Tail, 12, 7)
            .Paint(coat.Marks, p => Cos(Max(p.Length(), .07f) * 84) + .2f)
            .Paint(coat.TailTip, p => .278f - p.Y - p.X * .8f)
            .Transform(Matrix4x4.CreateTranslation(-TailJoint(link)));
    }
}
