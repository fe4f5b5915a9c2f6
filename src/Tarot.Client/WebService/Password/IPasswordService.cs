using GameLogic.Service;

namespace Com.Ondrel.WebService.Password;

/// <summary>Has a new password sent to an address.</summary>
public interface IPasswordService : IService
{
    void Recover(string email, Action<Response> callback);
}
