using GameLogic.Service;

namespace Com.Ondrel.WebService;

/// <summary>Base of the records built from replies. Each has a public constructor that takes a <see cref="JsonData"/>,
/// and its service registers <see cref="Create"/> as its factory.</summary>
public abstract class Domain<T>
    where T : Domain<T>
{
    public static Type ClassType => typeof(T);

    public static T Create(JsonData json) => (T)ResponseParser.Construct(ClassType)(json);
}
