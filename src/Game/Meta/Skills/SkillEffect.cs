namespace Knockabout.Game;

/// <summary>A burst of a granted skill's icon that flies to the picker.</summary>
public sealed class SkillEffect : Component
{
    internal UiParticles particleImage = null!;

    public void OnInit(Sprite icon)
    {
        Obj.SetActive(true);
        particleImage.Sprite = icon;
    }
}
