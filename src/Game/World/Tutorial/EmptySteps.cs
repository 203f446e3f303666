namespace Knockabout.Game;

/// <summary>A step that shows nothing and never completes.</summary>
public abstract class Tut_Empty : Tut_Base
{
    public override void TurnOnTut() { }
}

/// <summary>The place for a lesson on looking around.</summary>
public sealed class Tut_LookAround : Tut_Empty;

/// <summary>The place for a lesson on walking.</summary>
public sealed class Tut_Move : Tut_Empty;

/// <summary>The place for a lesson on standing up.</summary>
public sealed class Tut_Transform : Tut_Empty;

/// <summary>The place for a lesson on jumping.</summary>
public sealed class Tut_Jump : Tut_Empty;
