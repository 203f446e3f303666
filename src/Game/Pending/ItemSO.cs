/*
 * A data asset whose BuildConfigDictionary returns without building any state.
 */
namespace Knockabout.Game;

public class ItemSO : DataAsset
{
    public void BuildConfigDictionary() { }
}
