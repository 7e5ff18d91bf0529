namespace Rimshot.Game.Framework.Startup;

/// <summary>Lets the dots after "Loading" come and go while the loader scene waits.</summary>
public sealed class LoadingProgressUpdater(Label loading) : Component
{
    private const float SecondsPerState = 0.5f;

    private static readonly string[] LoadStates = ["Loading", "Loading.", "Loading..", "Loading..."];

    protected override void OnFirstFrame()
    {
        var sequence = Tween.Sequence(this);
        foreach (var state in LoadStates)
            sequence.Call(() => loading.Text = state).Wait(SecondsPerState);
        sequence.Loops(Tween.Forever);
    }
}
