namespace Knockabout.Content;

/// <summary>Pictures of models that several screens show.</summary>
public static class ScreenPictures
{
    public static readonly Sprite CheeringCat = Icons.Cat;
}
