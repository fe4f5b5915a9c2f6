/*
 * Reads the two role flags once, at construction, for RoleManager to cache.
 */
namespace Com.Ondrel.WebService.Role;

/// <summary>The player's special rights.</summary>
public sealed class RoleInfo(JsonData json) : Domain<RoleInfo>
{
    public bool IsModerator { get; } = json.GetBool("isModerator");
    public bool IsTester { get; } = json.GetBool("isTester");
}
