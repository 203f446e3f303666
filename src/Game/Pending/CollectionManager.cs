/*
 * Accepts progress for a collection by type and amount, and stores none of it.
 */
namespace Knockabout.Game;

public class CollectionManager : Component
{
    public void AddCollectionProgress(EItemCollection type, int amount) { }
}
