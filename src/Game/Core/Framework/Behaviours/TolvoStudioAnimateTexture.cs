/*
 * Animates texture slots by moving their offset, by swapping frames, or both. On start each entry
 * is bound to one of the renderers on this very object, and every frame Advance moves it on by the
 * clock's delta. An entry with a bad index or no material is logged and stays unbound, so Advance
 * skips it.
 */
namespace Knockabout.Game;

/// <summary>Scrolls textures and plays flip-books. Each renderer on its object counts as one material.</summary>
public sealed class TolvoStudioAnimateTexture : Component
{
    /// <summary>
    /// Bind builds shader property names from these member names, so renaming one changes which
    /// slot is animated.
    /// </summary>
    public enum TolvoStudioTexture
    {
        MainTexture,
        SpecularMap,
        EmissiveMap,
        DetailMap,
        LightmapTex,
        MatCapTexture,
        NormalMap,
        Layer1Texture,
        Layer2Texture,
        Layer3Texture,
        TransparencyMaskText,
        HeightColorsTex,
        ShadowOverlayTex,
        TopTex,
        NormalTopTex,
    }

    internal List<AnimatedTexture> texturesToAnimate = [];

    protected override void OnStarted()
    {
        // The search also returns children's renderers, so they are filtered out; matIndex counts
        // only what is left.
        var mats = Obj.GetAllInChildren<Renderer>(includeInactive: true)
            .Where(renderer => renderer.Obj == Obj)
            .ToList();
        foreach (var entry in texturesToAnimate)
            if (entry.matIndex < 0 || entry.matIndex >= mats.Count)
                Log.Error($"{TolvoStudio.NAME}: Invalid material index {entry.matIndex}");
            else if (mats[entry.matIndex].Material is null)
                Log.Error($"{TolvoStudio.NAME}: Null material at index {entry.matIndex}");
            else
                entry.Bind(mats[entry.matIndex]);
    }

    protected override void OnFrame()
    {
        foreach (var entry in texturesToAnimate)
            entry.Advance();
    }

    /// <summary>One animated texture property.</summary>
    public sealed class AnimatedTexture
    {
        public int matIndex;
        public TolvoStudioTexture texture;

        /// <summary>In texture units a second.</summary>
        public Vector2 speed;
        public bool pingPong;
        public float frequency;
        public int FPS;
        public Sprite[] frames = [];

        TextureSlot? slot;
        bool isTriplanar;
        int currentFrame;
        float currentFrameTime;

        internal void Bind(Renderer renderer)
        {
            // The URP shader's name contains the plain triplanar name, so this matches both.
            isTriplanar = renderer.Material.ShaderName.Contains(TolvoStudio.TRIPLANAR_SHADER);
            // MainTexture becomes "_MainTex" and SpecularMap "_SpecularTex", while TopTex only
            // gains the underscore. The match is case-sensitive, so LightmapTex keeps its "map".
            slot = renderer.Slot("_" + texture.ToString().Replace("Texture", "Tex").Replace("Map", "Tex"));
        }

        internal void Advance()
        {
            if (slot is null)
                return;

            if (speed != Vector2.Zero)
            {
                // With pingPong the sine swings the speed between forward and backward, and
                // frequency is in radians a second.
                var uv = slot.Offset + speed * (pingPong ? MathF.Sin(Clock.Time * frequency) : 1) * Clock.Delta;
                float wrap = isTriplanar ? TolvoStudio.TRIPLANAR_UV_SCALE : 1;
                // Keeps the offset from growing without end: with a wrap of 1, 1.25 becomes 0.25.
                // The remainder keeps its sign, so -1.25 becomes -0.25.
                slot.Offset = new(uv.X % wrap, uv.Y % wrap);
            }

            if (frames.Length == 0 || FPS <= 0)
                return;
            currentFrameTime += Clock.Delta;
            // Several frames may pass in one slow update. At 10 FPS, 0.25 seconds gives 2 frames,
            // and the 0.05 left over is carried on so that the pace holds.
            int passed = (int)(currentFrameTime * FPS);
            if (passed > 0)
            {
                currentFrameTime -= (float)passed / FPS;
                // Wraps past the end: from frame 3 of 4, two steps lead to frame 1.
                slot.Texture = frames[currentFrame = (currentFrame + passed) % frames.Length];
            }
        }
    }
}
