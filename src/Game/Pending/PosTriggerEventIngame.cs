/*
 * Links a component to its EventCollectionListener, which must be assigned before use.
 */
namespace Knockabout.Game;

public class PosTriggerEventIngame : Component
{
    public EventCollectionListener listener = null!;
}
