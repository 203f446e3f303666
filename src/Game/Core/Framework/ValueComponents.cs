namespace Knockabout.Game;

/// <summary>Holds one value on a scene object, for wiring scenes.</summary>
public abstract class ValueComponent<T> : Component
{
    public T? Value;
}

public sealed class BoolComponent : ValueComponent<bool>;

public sealed class FloatComponent : ValueComponent<float>;

public sealed class IntComponent : ValueComponent<int>;

public sealed class Vector3Component : ValueComponent<Vector3>;

public sealed class SceneObjectComponent : ValueComponent<SceneObject>;

public sealed class TransformComponent : ValueComponent<SceneObject>;

public sealed class ListSceneObjectComponent : ValueComponent<List<SceneObject>>;

/// <summary>Marks an object; it has no behaviour.</summary>
public sealed class CatchBehaviorComponent : Component;

/// <summary>A place for a frame-rate display; it has no behaviour.</summary>
public sealed class FPS : CatUtilities.Singleton<FPS>;
