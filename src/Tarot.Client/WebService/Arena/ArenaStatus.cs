namespace Com.Ondrel.WebService.Arena;

/// <summary>The life of an arena; a closed one only turns new players away.</summary>
public enum ArenaStatus
{
    Published = 2,
    Started = 3,
    Closed = 4,
    Ended = 5,
}
