/*
 * A recyclable element that accepts setup, health and death calls without acting on them.
 */
namespace Knockabout.Game;

public class ElementStatsUI : RecycleObject
{
    public void FirstSetup(SceneObject obj) { }

    public void OnItemHealthChange(float current, float max, float damage) { }

    public void OnDie() { }
}
