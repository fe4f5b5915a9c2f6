/*
 * Sends the requests to load the inbox and accept a message, and parses the inbox as an array.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Message;

/// <summary>The endpoints for the inbox.</summary>
public sealed class MessageService : ServiceBase, IMessageService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.RegisterArray(MessageList.Create);
    }

    public void LoadMessage(Action<Response> callback) =>
        Send<MessageList>(Get("message").SetReportFailure(), callback);

    /// <summary>
    /// The forwarded id tells MessageManager which message to remove, as it does not read the
    /// reply's data.
    /// </summary>
    public void Accept(int messageId, Action<Response> callback) =>
        Send<string>(Put("message/{0}", messageId).SetForwardData(messageId), callback);
}
