namespace Com.Ondrel.WebService.Chat;

/// <summary>A canned sentence, which travels in the chat by its id.</summary>
public sealed class Sentence(JsonData json) : Domain<Sentence>
{
    public int Id { get; } = json.GetInt("id");
    public string Content { get; } = json.GetString("content") ?? "";
}

/// <summary>Every canned sentence.</summary>
public sealed class SentenceList(JsonData json) : Domain<SentenceList>
{
    public IReadOnlyList<Sentence> Sentences { get; } = json.GetList<Sentence>();
}

/// <summary>Whether the player is barred from writing.</summary>
public sealed class MuteStatus(JsonData json) : Domain<MuteStatus>
{
    public bool IsMuted { get; } = json.GetBool("isMuted");
}
