namespace Knockabout.Game;

/// <summary>Keeps a silence between two of the townsfolk's complaints.</summary>
public sealed class ConversationManager : CatUtilities.Singleton<ConversationManager>
{
    internal ItemDestroyConversationData itemDestroyConversationData = new();

    float lastTalkTime;

    public bool CanTalk { get; private set; }

    public bool GetChance() => Rng.Chance(itemDestroyConversationData.chanceTalk, 100);

    public string? GetRandomChatFromList() =>
        Rng.PickOrDefault(itemDestroyConversationData.itemDestroyConversation) is { } line
            ? Localized.Text(line)
            : null;

    /// <summary>Gives a line when the silence has lasted and chance agrees, and starts the next silence.</summary>
    public bool TryTalk(out string line)
    {
        line = CanTalk && GetChance() ? GetRandomChatFromList() ?? "" : "";
        if (line.Length > 0)
            ResetCampingTime();
        return line.Length > 0;
    }

    public void ResetCampingTime() => (CanTalk, lastTalkTime) = (false, 0);

    protected override void OnFrame()
    {
        if (CanTalk)
            return;
        CanTalk = lastTalkTime > itemDestroyConversationData.talkCampingTime;
        lastTalkTime += Clock.Delta;
    }
}
