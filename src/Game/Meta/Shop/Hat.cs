namespace Knockabout.Game;

/// <summary>The pooled model of a hat.</summary>
public sealed class Hat : GameUnit;

/// <summary>Marks a model that is shown on a screen.</summary>
public sealed class Item3DViewer : Component;
