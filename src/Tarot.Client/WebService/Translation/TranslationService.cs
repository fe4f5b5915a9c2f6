/*
 * Requests the compressed texts of a language for a given revision.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Translation;

/// <inheritdoc cref="ITranslationService"/>
public sealed class TranslationService : ServiceBase, ITranslationService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(TranslationList.Create);
    }

    /// <summary>
    /// Sent without authentication, as no one need be signed in yet. The requested locale is
    /// forwarded because the reply's own may differ.
    /// </summary>
    public void Load(string locale, int revision, Action<Response> callback) =>
        Send<TranslationList>(
            Get("translation/{0}", locale).SetField("revision", revision).SetAuthenticate(false).SetForwardData(locale),
            callback
        );
}
