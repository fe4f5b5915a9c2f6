/*
 * Turns avatar operations into web requests and hands each reply to the caller's callback. The
 * parsers registered on injection produce the record types named in the Send calls, so
 * registration has to come before the first request. Nothing is cached here; AvatarManager keeps
 * the results. Where the callback must know what was asked for, the request carries that value as
 * forward data.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Avatar;

/// <summary>The endpoints for avatars.</summary>
public sealed class AvatarService : ServiceBase, IAvatarService
{
    public override void OnDependenciesInjected()
    {
        // List records such as AvatarItemList read the elements of the JSON root itself, so they
        // register as arrays; AvatarAccount and AvatarGender read named fields of one object.
        ResponseParser.Register(AvatarAccount.Create);
        ResponseParser.RegisterArray(AvatarBotList.Create);
        ResponseParser.RegisterArray(AvatarBoughtItemList.Create);
        ResponseParser.RegisterArray(AvatarCategoryList.Create);
        ResponseParser.RegisterArray(AvatarDefaultList.Create);
        ResponseParser.Register(AvatarGender.Create);
        ResponseParser.RegisterArray(AvatarGenderList.Create);
        ResponseParser.RegisterArray(AvatarItemList.Create);
        ResponseParser.RegisterArray(AvatarPlayerList.Create);
    }

    public void LoadBotAvatar(Action<Response> callback) =>
        Send<AvatarBotList>(Get("avatar/default/bot").SetReportFailure(), callback);

    public void GetAvatarImages(int[] accountIds, Action<Response> callback) =>
        Send<AvatarPlayerList>(Get("avatar").SetField("accountIds", accountIds), callback);

    public void GetCategories(int gender, Action<Response> callback) =>
        Send<AvatarCategoryList>(Get("avatar/category").SetField("gender", gender).SetReportFailure(), callback);

    /// <summary>
    /// The item list does not name its category, so AvatarManager.OnItems files it under the id in
    /// the forward data. The order travels as its number: Price is sent as 2, and renumbering
    /// AvatarOrderBy would change the request.
    /// </summary>
    public void GetItems(int categoryId, AvatarOrderBy orderBy, int gender, Action<Response> callback) =>
        Send<AvatarItemList>(
            Get("avatar/item/{0}", categoryId)
                .SetField("gender", gender)
                .SetField("orderBy", (int)orderBy)
                .SetForwardData(categoryId)
                .SetReportFailure(),
            callback
        );

    /// <summary>
    /// Limited to a single attempt, because repeating a purchase whose reply was lost could buy the
    /// items twice.
    /// </summary>
    public void Buy(int gender, int[] itemIds, Action<Response> callback) =>
        Send<string>(
            Post("avatar/buy").SetField("gender", gender).SetField("itemIds", itemIds).SetSingleAttempt(),
            callback
        );

    /// <summary>
    /// The bought items are not a field of the request; they ride along as forward data for the
    /// callback.
    /// </summary>
    public void Build(
        List<AvatarBoughtItem> boughtItems,
        int gender,
        int[] itemIds,
        string[] colors,
        Action<Response> callback
    ) =>
        Send<string>(
            Put("avatar/build")
                .SetField("gender", gender)
                .SetField("itemIds", itemIds)
                .SetField("colors", colors)
                .SetForwardData(boughtItems)
                .SetReportFailure(),
            callback
        );

    /// <summary>
    /// AvatarManager.OnDefaultItems reads the gender back as an int to know which owned items to
    /// replace.
    /// </summary>
    public void GetBoughtItems(int gender, Action<Response> callback) =>
        Send<AvatarBoughtItemList>(
            Get("avatar/bought").SetField("gender", gender).SetForwardData(gender).SetReportFailure(),
            callback
        );

    public void GetGender(Action<Response> callback) => Send<AvatarGender>(Get("avatar/gender/me"), callback);

    public void GetGender(int[] accountIds, Action<Response> callback) =>
        Send<AvatarGenderList>(Get("avatar/gender").SetField("accountIds", accountIds), callback);

    public void GetDefaultAvatar(Action<Response> callback) =>
        Send<AvatarDefaultList>(Get("avatar/default").SetReportFailure(), callback);

    public void SetDefaultAvatar(int avatarId, Action<Response> callback) =>
        Send<string>(Put("avatar/default/{0}", avatarId).SetReportFailure(), callback);

    public void LoadAvatar(Action<Response> callback) => Send<AvatarAccount>(Get("avatar/me"), callback);
}
