/*
 * Base for game units that wear a Skin; its other virtual methods do nothing unless overridden,
 * while ChangeAnim passes the name down to the skin's Anim.
 */
namespace Knockabout.Game;

public class Character : GameUnit
{
    public EWeaponType eCurrentWeaponType { get; set; }
    public Skin currentSkin = null!;
    public float finalSpeed;

    public virtual void OnInit() { }

    public virtual void ChangeClothes() { }

    public virtual void ChangeSkin(CatSkinType skin) { }

    /// <summary>
    /// Needs currentSkin and its currentPlayerState assigned first, as both start null; player is
    /// not used here.
    /// </summary>
    public virtual void ChangeAnim(string animName, Player? player = null) =>
        currentSkin.currentPlayerState.anim.ChangeAnim(animName);

    public void ChangeHat(HatType hat) { }
}
