/*
 * Holds a bar above its target, facing the camera, and eases the fill towards the stored health.
 * OnInit comes first, as it sets the target and the maximum by which health is divided. SetNewHp
 * changes only the number and the colour, leaving OnFrame to slide the fill.
 */
namespace Knockabout.Game;

/// <summary>A health bar that floats in the world above its target.</summary>
public sealed class HealthBar : GameUnit
{
    const float FollowRate = 5;
    const float GreenFrom = 80;
    const float OrangeFrom = 30;

    internal UiImage imageFill = null!;
    internal Sprite greenFill = null!;
    internal Sprite orangeFill = null!;
    internal Sprite redFill = null!;
    internal Vector3 offset;

    float hp = 1;
    float maxHP = 1;
    SceneObject? target;

    public void OnInit(float maxHP, SceneObject target)
    {
        (this.maxHP, this.target) = (maxHP, target);
        SetNewFill(maxHP);
    }

    /// <summary>The fill slides to the new health.</summary>
    public void SetNewHp(float hp)
    {
        this.hp = hp;
        UpdateHealthBarColor();
    }

    /// <summary>The fill jumps to the new health.</summary>
    public void SetNewFill(float hp)
    {
        SetNewHp(hp);
        imageFill.FillAmount = hp / maxHP;
    }

    /// <summary>
    /// The arms are tried from the top: 45 of 150 is 30 percent and orange, 44 is just under and
    /// red.
    /// </summary>
    public void UpdateHealthBarColor() =>
        imageFill.Sprite = (hp * 100 / maxHP) switch
        {
            >= GreenFrom => greenFill,
            >= OrangeFrom => orangeFill,
            _ => redFill,
        };

    protected override void OnFrame()
    {
        // Looks at the camera's mirror point behind the bar, so the bar's forward axis points away
        // from the viewer.
        if (Camera.Main is { } camera)
            TF.LookAt(2 * TF.Position - camera.Obj.Position);
        // A frame of 0.02 s closes a tenth of the gap, so a fill of 1 heading for 0.5 goes to
        // 0.95.
        imageFill.FillAmount = Scalar.Lerp(imageFill.FillAmount, hp / maxHP, Scalar.Clamp01(FollowRate * Clock.Delta));
        if (target.OrNull() is { } followed)
            TF.Position = followed.Position + offset;
    }
}
