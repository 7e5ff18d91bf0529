namespace Rimshot.Game.Match.Bots.Throws;

/// <summary>The plan for one throw. Each of its four steps waits for its predicate if it has one, and otherwise for its delay.</summary>
public sealed record ThrowingInfo
{
    public float DelayBeforeTap { get; init; }

    public Func<bool>? PredicateBeforeTap { get; init; }

    /// <summary>The aim that is shown; also the throw, unless there is a <see cref="ReleaseVectorProvider"/>.</summary>
    public Vector3 ThrowingVector { get; init; }

    public float DelayBeforeMove { get; init; }

    public Func<bool>? PredicateBeforeMove { get; init; }

    public float DelayBeforeRelease { get; init; }

    public Func<bool>? PredicateBeforeRelease { get; init; }

    /// <summary>Runs just before the release.</summary>
    public Action? ReleaseCallback { get; init; }

    public float DelayAfterRelease { get; init; }

    public Func<bool>? PredicateAfterRelease { get; init; }

    /// <summary>Asked at the moment of release.</summary>
    public Func<Vector3>? ReleaseVectorProvider { get; init; }
}
