/*
 * Keeps one ReferenceCollection per class in a concurrent dictionary and passes each request on to
 * the collection of the class concerned. A collection is made the first time its class is named,
 * whether by an acquire, a release, an add or a remove. Calls that take a Type, and releases, go
 * through CheckedCollectionOf, which tests the type only under EnableStrictCheck. A borrower
 * acquires an object, uses it and releases it once, after which the object may be lent to someone
 * else.
 */
using System.Collections.Concurrent;

namespace GameDK;

/// <summary>Lends short-lived objects so that steady traffic allocates nothing. Safe on any thread.</summary>
public static class ReferencePool
{
    private static readonly ConcurrentDictionary<Type, ReferenceCollection> _referenceCollections = [];

    /// <summary>Whether types are checked and a second release of one object is refused.</summary>
    public static bool EnableStrictCheck { get; set; }

    /// <summary>
    /// Counts the classes known to the pool, not the objects.
    /// </summary>
    public static int Count => _referenceCollections.Count;

    public static ReferencePoolInfo[] GetAllReferencePoolInfos() =>
        [.. _referenceCollections.Values.Select(collection => collection.Info)];

    /// <summary>
    /// Needs no type check, since the constraints already demand a class that can be constructed
    /// and is an IReference.
    /// </summary>
    public static T Acquire<T>()
        where T : class, IReference, new() => (T)CollectionOf(typeof(T)).Acquire();

    public static IReference Acquire(Type referenceType) => CheckedCollectionOf(referenceType).Acquire();

    /// <summary>Clears the object and takes it back; the borrower must not touch it again.</summary>
    public static void Release(IReference reference)
    {
        if (reference is null)
            throw new GameDKException("Reference is invalid.");
        // The runtime type picks the collection, so an object handed back through an interface or
        // a base class still joins the objects of its own class.
        CheckedCollectionOf(reference.GetType()).Release(reference, EnableStrictCheck);
    }

    public static void Add<T>(int count)
        where T : class, IReference, new() => Add(typeof(T), count);

    public static void Add(Type referenceType, int count) => CheckedCollectionOf(referenceType).Add(count);

    public static void Remove<T>(int count)
        where T : class, IReference => Remove(typeof(T), count);

    public static void Remove(Type referenceType, int count) => CheckedCollectionOf(referenceType).Remove(count);

    public static void RemoveAll<T>()
        where T : class, IReference => RemoveAll(typeof(T));

    /// <summary>
    /// The largest count empties the queue because removal stops when nothing is left.
    /// </summary>
    public static void RemoveAll(Type referenceType) => Remove(referenceType, int.MaxValue);

    /// <summary>
    /// Drops the free objects together with their counters. An object still on loan starts a new
    /// collection for its class when it is released.
    /// </summary>
    public static void ClearAll() => _referenceCollections.Clear();

    /// <summary>
    /// Two threads may both build a collection for a new class, but the dictionary stores one and
    /// gives it to both. A null type is refused before the lookup.
    /// </summary>
    private static ReferenceCollection CollectionOf(Type referenceType) =>
        _referenceCollections.GetOrAdd(
            referenceType ?? throw new GameDKException("ReferenceType is invalid."),
            static type => new ReferenceCollection(type)
        );

    /// <summary>
    /// With the check off, only null is refused here, and an abstract class fails later, when
    /// Create tries to build it.
    /// </summary>
    private static ReferenceCollection CheckedCollectionOf(Type referenceType)
    {
        if (!EnableStrictCheck)
            return CollectionOf(referenceType);
        if (referenceType is null)
            throw new GameDKException("Reference type is invalid.");
        if (!referenceType.IsClass || referenceType.IsAbstract)
            throw new GameDKException("Reference type is not a non-abstract class type.");
        if (!referenceType.IsAssignableTo(typeof(IReference)))
            throw new GameDKException($"Reference type '{referenceType.FullName}' is invalid.");
        return CollectionOf(referenceType);
    }
}
