using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>
/// Where a sprite's pixels are: the texture, and the coordinates of its lower left and upper right corners. Outside Ink,
/// a box in the sprite's own coordinates, every pixel drawn samples only clear texels.
/// </summary>
readonly record struct AtlasPlace(Texture2D Texture, UiBox Uv, UiBox Ink)
{
    public static AtlasPlace Whole(Texture2D texture) => new(texture, new(new(0, 1), new(1, 0)), UiBox.Unit);
}

/// <summary>Paints sprites at about the size they are shown, and packs the small ones on shared pages.</summary>
sealed partial class SpriteAtlas(SpriteRasteriser rasteriser, bool mipmapped) : IDisposable
{
    const int LargestPacked = 400;
    const int LargestSprite = 2048;
    const int StepsPerDoubling = 5;
    const int MostIdleFrames = 120;
    const int Page = 1024,
        MipmappedPage = 512;

    /// <summary>Over the budget, pages that have not been shown for a while are let go; over the limit, everything is.</summary>
    const long PixelBudget = 8_000_000,
        PixelLimit = 40_000_000;

    readonly Dictionary<(Sprite?, int), AtlasPlace> places = [];
    readonly Dictionary<SvgSprite, AtlasPlace> latest = [];
    readonly Dictionary<(SvgSprite Sprite, int), Task<SKBitmap>> orders = [];
    readonly List<Texture2D> textures = [];

    /// <summary>The frame in which each shared page was last shown.</summary>
    readonly Dictionary<uint, int> pageShown = [];
    readonly List<(Sprite?, int)> forgotten = [];

    /// <summary>The drawings too large to share a page, and for how many frames each has not been shown.</summary>
    readonly Dictionary<(SvgSprite Sprite, int), int> idleGiants = [];

    readonly int pageSize = mipmapped ? MipmappedPage : Page;
    readonly MipChain? mips = mipmapped ? new(MipmappedPage) : null;

    /// <summary>Only the newest page of smoothed sprites has its levels copied, so only it takes more.</summary>
    readonly Shelves shelves = new(mipmapped ? MipmappedPage : Page, mipmapped ? 8 : 2, fillsOlderPages: !mipmapped);
    readonly Dictionary<uint, Texture2D> pages = [];

    /// <summary>The newest page.</summary>
    Texture2D page;
    long pixels;
    int frame;

    public bool IsBusy => orders.Count > 0;

    /// <summary>How many sprites it holds, at each size: trimming can only lower it.</summary>
    public int Held => places.Count;

    /// <summary>While a drawing is being painted, gives it at the size last shown, or nothing.</summary>
    public AtlasPlace? Find(Sprite? sprite, float density)
    {
        int step = StepOf(sprite, density);
        if (places.TryGetValue((sprite, step), out var place))
        {
            if (place.Texture.Id != page.Id && sprite is SvgSprite shown && idleGiants.ContainsKey((shown, step)))
                idleGiants[(shown, step)] = 0;
            else if (pageShown.ContainsKey(place.Texture.Id))
                pageShown[place.Texture.Id] = frame;
            return place;
        }

        var size = SizeOf(sprite, step);
        if (sprite is not SvgSprite drawing)
            return places[(sprite, step)] = Add(
                sprite,
                rasteriser.PaintLetter(sprite as Glyph, (int)size.X, (int)size.Y)
            );
        if (!orders.ContainsKey((drawing, step)))
            orders[(drawing, step)] = rasteriser.PaintSoon(drawing, (int)size.X, (int)size.Y);
        return latest.TryGetValue(drawing, out place) ? place : null;
    }

    public bool Holds(Sprite? sprite, float density) => places.ContainsKey((sprite, StepOf(sprite, density)));

    static int StepOf(Sprite? sprite, float density) =>
        sprite == null ? 0 : (int)MathF.Ceiling(MathF.Log2(MathF.Max(density, .01f)) * StepsPerDoubling - .1f);

    /// <summary>The pixels that a sprite is painted at, for a step of its size.</summary>
    static Vector2 SizeOf(Sprite? sprite, int step)
    {
        var size = (sprite?.Size ?? new(4)) * MathF.Pow(2, step / (float)StepsPerDoubling);
        return Vector2.Max(Vector2.One, Vector2.Round(size * MathF.Min(1, LargestSprite / MathF.Max(size.X, size.Y))));
    }

    /// <summary>Takes in the drawings that are finished, for at most the given time. A frame never waits for one.</summary>
    public void Receive(TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var (key, painting) in orders)
        {
            if (Stopwatch.GetElapsedTime(start) >= budget)
                return;
            if (!painting.IsCompleted || !IsSent(key, painting.Result))
                continue;
            var (width, height) = (painting.Result.Width, painting.Result.Height);
            if (Math.Min(width, height) > LargestPacked)
                idleGiants[key] = 0;
            // The GPU makes the smaller levels of a drawing sent whole, and whatever is sent after it waits until it
            // has: 10 to 20 ms, as a new zone's posters and signs came in. So it is the last drawing taken in that
            // frame, once the levels of the others are sent.
            bool isLast = mipmapped && Math.Max(width, height) > LargestPacked;
            if (isLast)
                Settle();
            places[key] = latest[key.Sprite] = Add(key.Sprite, painting.Result, TakeSent(key));
            orders.Remove(key);
            if (isLast)
                return;
        }
    }

    /// <summary>Call between finding sprites and drawing them.</summary>
    public void Settle() => mips?.Send(page);

    /// <summary>Lets go of large drawings that are off the screen, and starts afresh once small ones have piled up, as after resizing.</summary>
    public void Trim()
    {
        foreach (var key in idleGiants.Keys)
        {
            if (++CollectionsMarshal.GetValueRefOrNullRef(idleGiants, key) > MostIdleFrames)
                Forget(key);
        }
        frame++;
        LetRetiredGo();
        while (pixels > PixelBudget && IdlestPage() is { } idle)
            ForgetPage(idle);
        if (pixels > PixelLimit)
            Dispose();
    }

    public void Dispose()
    {
        textures.ForEach(Raylib.UnloadTexture);
        textures.Clear();
        ForgetSending();
        places.Clear();
        latest.Clear();
        idleGiants.Clear();
        pageShown.Clear();
        pages.Clear();
        shelves.Clear();
        (page, pixels) = (default, 0);
        mips?.Clear();
    }

    uint? IdlestPage()
    {
        (uint Id, int Shown)? idlest = null;
        foreach (var (id, shown) in pageShown)
            if (id != page.Id && shown < frame - MostIdleFrames && shown < (idlest?.Shown ?? int.MaxValue))
                idlest = (id, shown);
        return idlest?.Id;
    }

    void ForgetPage(uint id)
    {
        foreach (var (key, place) in places)
            if (place.Texture.Id == id)
                forgotten.Add(key);
        foreach (var key in forgotten)
            places.Remove(key);
        forgotten.Clear();
        foreach (var (sprite, place) in latest)
            if (place.Texture.Id == id)
                latest.Remove(sprite);
        var texture = textures.Find(texture => texture.Id == id);
        textures.Remove(texture);
        pageShown.Remove(id);
        pages.Remove(id);
        shelves.Remove(id);
        pixels -= texture.Width * texture.Height;
        Raylib.UnloadTexture(texture);
    }

    void Forget((SvgSprite Sprite, int) giant)
    {
        places.Remove(giant, out var place);
        idleGiants.Remove(giant);
        latest.Remove(giant.Sprite);
        textures.RemoveAll(texture => texture.Id == place.Texture.Id);
        pixels -= place.Texture.Width * place.Texture.Height;
        Retire(place.Texture);
    }

    unsafe Texture2D Upload(SKBitmap bitmap)
    {
        var image = new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        if (mipmapped)
            Raylib.GenTextureMipmaps(ref texture);
        return Keep(texture);
    }

    Texture2D Keep(Texture2D texture)
    {
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        textures.Add(texture);
        pixels += texture.Width * texture.Height;
        return texture;
    }

    /// <param name="sent">The texture that a large drawing has been sent into already.</param>
    unsafe AtlasPlace Add(Sprite? sprite, SKBitmap painted, Texture2D? sent = null)
    {
        using var bitmap = painted;
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (Math.Max(width, height) > LargestPacked)
            return AtlasPlace.Whole(sent is { } texture ? Keep(texture) : Upload(bitmap));

        var (target, corner) = Reserve(width, height);
        Raylib.UpdateTextureRec(target, new(corner, width, height), (void*)bitmap.GetPixels());
        mips?.Write((int)corner.X, (int)corner.Y, bitmap);
        var uv = new UiBox((corner + new Vector2(0, height)) / pageSize, (corner + new Vector2(width, 0)) / pageSize);
        // The smaller levels of smoothed sprites reach further than a texel.
        return sprite == null ? new(target, new(uv.Centre, uv.Centre), UiBox.Unit)
            : mipmapped ? new(target, uv, UiBox.Unit)
            : new(target, uv, SpriteInk.Of(bitmap));
    }

    (Texture2D Page, Vector2 Corner) Reserve(int width, int height)
    {
        var room = page.Id == 0 ? null : shelves.Place(width, height);
        if (room is null)
        {
            Settle();
            page = NewPage();
            pages[page.Id] = page;
            shelves.Add(page.Id);
            room = shelves.Place(width, height);
        }
        var (id, x, y) = room!.Value;
        // A page's new sprite is shown in this frame; an idle page would else be let go before it is seen.
        pageShown[id] = frame;
        return (pages[id], new(x, y));
    }

    Texture2D NewPage()
    {
        if (mips is not null)
            return Keep(mips.NewPage());
        if (Gl.ClearsTextures)
            return Keep(Cleared(pageSize));
        using var blank = new SKBitmap(pageSize, pageSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        blank.Erase(SKColors.Empty);
        return Upload(blank);
    }

    /// <summary>
    /// A new page that the driver clears itself: sending it a blank page's zeros took 7 to 21 ms, against 1 to 3, in the
    /// first frames of a popup whose sprites filled the last page.
    /// </summary>
    static unsafe Texture2D Cleared(int size)
    {
        var texture = Empty(size, size);
        Gl.ClearTexture(texture.Id, 0, Gl.Rgba, Gl.Byte, null);
        return texture;
    }
}
