/*
 * Animates a text with three tweens of equal length, for position, size and colour. OnCreated
 * captures the starting look once; SetUpText sets the words and calls Play, which restores that
 * look before tweening, because a reused text still has the end state of its last run.
 */
namespace Knockabout.Game;

/// <summary>A pooled text that drifts, swells and fades.</summary>
public sealed class FloatingTextHolder : RecycleObject
{
    internal float _fDuration = 1;
    internal Vector3 _v3DoPos;
    internal Vector3 _v3DoScale = Vector3.One;
    internal Colour _DoColor;
    internal UiText _txt = null!;

    Vector3 _v3CacheStartPos;
    Vector3 _v3CacheStartScale;
    Colour _colorCacheStartColor;

    public void SetUpText(string text)
    {
        _txt.Text = text;
        Play();
    }

    public void Play()
    {
        (_txt.Obj.LocalPosition, _txt.Obj.LocalScale, _txt.Colour) = (
            _v3CacheStartPos,
            _v3CacheStartScale,
            _colorCacheStartColor
        );
        Replace("DOLocalMove", _txt.Obj.TweenLocalMove(_v3DoPos, _fDuration));
        Replace("DOScale", _txt.Obj.TweenScale(_v3DoScale, _fDuration));
        Replace("_DoColor", _txt.TweenColour(_DoColor, _fDuration));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (_v3CacheStartPos, _v3CacheStartScale, _colorCacheStartColor) = (
            _txt.Obj.LocalPosition,
            _txt.Obj.LocalScale,
            _txt.Colour
        );
    }

    void Replace(string suffix, Tween tween)
    {
        string id = $"{Obj.Id}FloatingTextHolder{suffix}";
        // The id joins this object's Id to the suffix, so other texts and the other two tweens are
        // untouched. Killing precedes WithId, or the new tween would die too.
        Tween.KillAll(id);
        tween.WithId(id);
    }
}
