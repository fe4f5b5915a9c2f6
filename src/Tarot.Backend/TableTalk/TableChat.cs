/*
 * Relays a seated player's emoticon or ready-made sentence to everyone attending the table.
 * Clients first fetch the sentences, worded for the caller's locale, with their ids; Relay then
 * sends only an id, so no text in the sender's language goes out.
 */
using System.Text.RegularExpressions;
using Tarot.Backend.Accounts;
using Tarot.Backend.Content;
using Tarot.Backend.Tables;

namespace Tarot.Backend.TableTalk;

/// <summary>What players say at a table: an emoticon or a ready-made sentence, which each reads in their own language.</summary>
public sealed partial class TableChat(TableHall hall, AccountStore accounts, Translations translations, Assets assets)
    : IFeature
{
    private readonly Sentence[] _sentences = assets.Seed<Sentence[]>("sentences");

    public void Declare(FeatureSetup setup)
    {
        setup.Get("chat/sentence", ListSentences);
        setup.Command(ModulePrefix.Chat, ChatCommand.InGameMessage, Relay);
    }

    /// <summary>
    /// Accepts (emo1) to (emo16), but not (emo0), (emo01) or (emo17). The \z also rejects a
    /// trailing line break, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"^\(emo([1-9]|1[0-6])\)\z")]
    private static partial Regex EmoticonCode();

    private object ListSentences(WebCall call)
    {
        var locale = accounts.Get(call.AccountId).Locale;
        return _sentences.Select(sentence => new { sentence.Id, Content = translations.Text(locale, sentence.Key) });
    }

    private void Relay(CommandCall call)
    {
        // A message from someone without a seat is dropped without an answer, unlike a bad field,
        // which is refused.
        if (hall.TableOf(call.AccountId) is not { } table || table.SeatOf(call.AccountId) is not { } seat)
            return;
        var message = new DataObject { ["i"] = call.AccountId, ["fr"] = (byte)seat.Position };
        // When both fields are present, "si" wins and "m" is ignored.
        message = call.Has("si") ? message.With("si", SentenceIn(call)) : message.With("m", EmoticonIn(call));
        table.Push(ModulePrefix.Chat, ChatCommand.InGameMessage, message);
    }

    /// <summary>
    /// Find gives null for an unknown id, which becomes a refusal.
    /// </summary>
    private int SentenceIn(CommandCall call) =>
        Array.Find(_sentences, sentence => sentence.Id == call.Int("si"))?.Id ?? throw RefusedException.BadField("si");

    // No client offers free text here, and it could pass for a bid.
    private static string EmoticonIn(CommandCall call) =>
        call.Text("m") is var code && EmoticonCode().IsMatch(code) ? code : throw RefusedException.BadField("m");

    private sealed record Sentence(int Id, string Key);
}
