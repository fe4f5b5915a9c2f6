namespace Com.Ondrel.WebService.Avatar;

/// <summary>The sort order of a shop list.</summary>
public enum AvatarOrderBy
{
    New = 0,
    Bought = 1,
    Price = 2,
}
