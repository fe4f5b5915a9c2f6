/*
 * Requests the sentences and the mute status, and registers how their replies become records.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Chat;

/// <summary>The endpoints for canned sentences and the mute status.</summary>
public sealed class ChatService : ServiceBase, IChatService
{
    public override void OnDependenciesInjected()
    {
        // SentenceList reads its elements from the reply's top-level value, which is an array and
        // not an object.
        ResponseParser.RegisterArray(SentenceList.Create);
        ResponseParser.Register(MuteStatus.Create);
    }

    public void LoadSentences(Action<Response> callback) => Send<SentenceList>(Get("chat/sentence"), callback);

    public void LoadMuteStatus(Action<Response> callback) => Send<MuteStatus>(Get("chat/account"), callback);
}
