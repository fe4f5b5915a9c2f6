/*
 * Declares the one request that carries a player's report to the operators, with its outcome given
 * to the callback.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Mail;

/// <summary>Mail to the game's operators.</summary>
public interface IMailService : IService
{
    void SubmitReport(
        string subject,
        string message,
        string email,
        int loginType,
        int store,
        Action<Response> callback
    );
}
