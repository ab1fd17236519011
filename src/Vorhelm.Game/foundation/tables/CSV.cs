namespace Vorhelm.Game;

/// <summary>The lines of the conversation text, for a scene that ships one.</summary>
public sealed class CSV : Manager<CSV>
{
    public List<string> listConversationData = [];

    public void ReadCSV() => listConversationData.AddRange(AssetFiles.ReadText("texts/Conversation.txt").Split('\n'));
}
