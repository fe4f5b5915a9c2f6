using GameLogic.Service;

namespace Com.Ondrel.WebService.Message;

/// <summary>The web requests for the inbox.</summary>
public interface IMessageService : IService
{
    void LoadMessage(Action<Response> callback);
    void Accept(int messageId, Action<Response> callback);
}
