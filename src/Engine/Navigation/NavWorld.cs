/*
 * Each frame with time passing, offers planning to the agents in rotation until two have planned,
 * then steps them all.
 */
namespace Knockabout.Engine.Navigation;

/// <summary>The run's surfaces and agents; walks the agents once a frame.</summary>
internal sealed class NavWorld : IFrameSystem
{
    const int PlansPerFrame = 2;

    int nextToPlan;

    public List<NavSurface> Surfaces { get; } = [];
    public List<NavAgent> Agents { get; } = [];
    public FramePhase Phase => FramePhase.Navigation;

    public void Step()
    {
        if (Clock.Delta <= 0)
            return;
        PlanInTurn();
        foreach (var agent in Agents)
            agent.Step(Clock.Delta, Agents);
    }

    void PlanInTurn()
    {
        // Agents with nothing due use up no budget, and asking stops after one lap.
        for (int asked = 0, planned = 0; asked < Agents.Count && planned < PlansPerFrame; asked++)
        {
            // The remainder also brings the index back in range when agents have left: from 7 with
            // 3 left, (7 + 1) % 3 = 2.
            nextToPlan = (nextToPlan + 1) % Agents.Count;
            if (Agents[nextToPlan].PlanIfDue())
                planned++;
        }
    }
}
