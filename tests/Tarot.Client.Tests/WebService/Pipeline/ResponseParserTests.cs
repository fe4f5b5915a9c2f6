/*
 * Checks how the data of a reply becomes a record. A factory registered for arrays takes arrays,
 * one registered for objects takes objects, and a type without a factory is built by reflection
 * with an error in the log. The records are private to this class, so other tests cannot register
 * them.
 */
using System.Collections.Concurrent;
using Com.Ondrel.WebService;
using GameLogic.Service;
using Tarot.Engine;

namespace Tarot.Client.Tests.WebService.Pipeline;

public sealed class ResponseParserTests
{
    [Fact]
    public void A_factory_takes_only_its_own_kind_of_data()
    {
        ResponseParser.RegisterArray(Listed.Create);
        ResponseParser.Register(Single.Create);

        Assert.Equal(2, Assert.IsType<Listed>(Response.Parse("""{"data":[1,2]}""", typeof(Listed)).Data).Count);
        Assert.Equal(7, Assert.IsType<Single>(Response.Parse("""{"data":{"id":7}}""", typeof(Single)).Data).Id);
        Assert.Throws<ParseDataException>(() => Response.Parse("""{"data":{"id":7}}""", typeof(Listed)));
        Assert.Throws<ParseDataException>(() => Response.Parse("""{"data":[1,2]}""", typeof(Single)));
        // A plain number fits neither kind and gives null, where an array or object of the wrong
        // kind throws above.
        Assert.Null(Response.Parse("""{"data":5}""", typeof(Single)).Data);
    }

    [Fact]
    public void A_record_without_a_factory_is_built_all_the_same_and_said_each_time()
    {
        // The log event is static, so tests running at the same time may raise it from other
        // threads; hence the concurrent queue and the filter on the type name.
        ConcurrentQueue<string> errors = [];
        void Heard(string message, string _, LogType type)
        {
            if (type == LogType.Error && message.Contains(nameof(Unlisted), StringComparison.Ordinal))
                errors.Enqueue(message);
        }
        EngineLog.Received += Heard;
        try
        {
            // Two replies show that the error is repeated, not logged for the first one only.
            for (var reply = 0; reply < 2; reply++)
                Assert.Equal(
                    3,
                    Assert.IsType<Unlisted>(Response.Parse("""{"data":{"id":3}}""", typeof(Unlisted)).Data).Id
                );
        }
        finally
        {
            EngineLog.Received -= Heard;
        }
        Assert.Equal(
            ["Create instance of Unlisted by reflection", "Create instance of Unlisted by reflection"],
            errors
        );
    }

    private sealed class Listed(JsonData json) : Domain<Listed>
    {
        public int Count { get; } = json.Elements.Count();
    }

    private sealed class Single(JsonData json) : Domain<Single>
    {
        public int Id { get; } = json.GetInt("id");
    }

    /// <summary>
    /// Must stay unregistered: with a factory, the reflection message would no longer appear.
    /// </summary>
    private sealed class Unlisted(JsonData json) : Domain<Unlisted>
    {
        public int Id { get; } = json.GetInt("id");
    }
}
