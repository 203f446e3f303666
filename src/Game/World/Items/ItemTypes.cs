namespace Knockabout.Game;

/// <summary>How an item goes when it breaks: bursting into pieces, or flattened under an effect.</summary>
public enum DestructionType
{
    Explosive,
    VFX,
}

/// <summary>The family of sounds that an item breaks with.</summary>
public enum SoundItem
{
    SFX_ObjectsBreak,
    SFX_WoodBreak,
    SFX_GlassBreak,
    SFX_ConcreteBreak,
    SFX_MetalBreak,
}
