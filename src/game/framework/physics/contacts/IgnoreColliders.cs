namespace Rimshot.Game.Framework.Physics.Contacts;

/// <summary>Lets every collider of one group pass through every collider of another, for good.</summary>
public sealed class IgnoreColliders(IReadOnlyList<Collider> groupA, IReadOnlyList<Collider> groupB) : Component
{
    protected override void OnCreate()
    {
        foreach (var a in groupA)
        {
            foreach (var b in groupB)
                a.Ignore(b);
        }
    }
}
