/*
 * Defines the model pictures that screens share, each with its own camera angles and all at one
 * size. The cat's are CatPose objects, which draw a picture per skin and hat on request, while the
 * two characters and the guns have a single look and are plain sprites.
 */
namespace Knockabout.Content;

/// <summary>Pictures of models that several screens show.</summary>
public static class ScreenPictures
{
    /// <summary>
    /// Must stay above the sprites: static fields initialise in textual order, and one placed
    /// before it would read a size of zero.
    /// </summary>
    static readonly Vector2 Large = new(512);

    public static readonly CatPose CheeringCat = new(
        (skin, hat) =>
            new ModelPicture(CatPictures.Cheering(skin, hat))
            {
                Yaw = 0,
                Pitch = 4,
                Size = Large,
            }
    );
    public static readonly CatPose PouncingCat = new((skin, hat) => new ModelPicture(CatPictures.Pouncing(skin, hat)) { Pitch = 8, Size = Large });
    public static readonly CatPose CryingCat = new(
        (skin, hat) =>
            new ModelPicture(CatPictures.Crying(skin, hat))
            {
                Yaw = 12,
                Pitch = 6,
                Size = Large,
            }
    );
    public static readonly Sprite MonkeyKing = new ModelPicture(Characters.Portrait(CharacterKind.MonkeyKing))
    {
        Yaw = 12,
        Pitch = 6,
        Size = Large,
    };
    public static readonly Sprite Witch = new ModelPicture(Characters.Portrait(CharacterKind.Witch))
    {
        Yaw = 12,
        Pitch = 6,
        Size = Large,
    };
    public static readonly Sprite Pistol = new ModelPicture(Guns.Pistol) { Yaw = -68, Size = Large };
    public static readonly Sprite Rifle = new ModelPicture(Guns.Rifle) { Yaw = -68, Size = Large };
}
