namespace Knockabout.Engine.Scenes;

/// <summary>Something that lives on a scene object.</summary>
public interface IHasObject
{
    SceneObject Obj { get; }
}
