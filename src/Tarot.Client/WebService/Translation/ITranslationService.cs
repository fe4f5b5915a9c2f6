using GameLogic.Service;

namespace Com.Ondrel.WebService.Translation;

/// <summary>The texts of a language, available before signing in.</summary>
public interface ITranslationService : IService
{
    void Load(string locale, int revision, Action<Response> callback);
}
