/*
 * A component with a handler for a raised event, which does nothing.
 */
namespace Knockabout.Game;

public class EventCollectionListener : Component
{
    public void OnEventRaised() { }
}
