/*
 * Sets out the avatar requests that AvatarManager issues; none returns a value, and results arrive
 * through the callback as a Response whose Data the caller checks by type.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Avatar;

/// <summary>The web requests for avatars.</summary>
public interface IAvatarService : IService
{
    void LoadBotAvatar(Action<Response> callback);
    void GetAvatarImages(int[] accountIds, Action<Response> callback);
    void GetCategories(int gender, Action<Response> callback);
    /// <summary>
    /// The callback expects the category id in the response's forward data, as an int.
    /// </summary>
    void GetItems(int categoryId, AvatarOrderBy orderBy, int gender, Action<Response> callback);
    void Buy(int gender, int[] itemIds, Action<Response> callback);
    void Build(
        List<AvatarBoughtItem> boughtItems,
        int gender,
        int[] itemIds,
        string[] colors,
        Action<Response> callback
    );
    /// <summary>
    /// The callback expects the gender in the forward data, as an int.
    /// </summary>
    void GetBoughtItems(int gender, Action<Response> callback);
    void GetGender(Action<Response> callback);
    void GetGender(int[] accountIds, Action<Response> callback);
    void GetDefaultAvatar(Action<Response> callback);
    void SetDefaultAvatar(int avatarId, Action<Response> callback);
    void LoadAvatar(Action<Response> callback);
}
