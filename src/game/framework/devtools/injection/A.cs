namespace TarvGames.Tools.FieldInjection.Demo;

/// <summary>Shows <see cref="InjectFieldAttribute"/> on a list, an array and single components.</summary>
public sealed class A : Component
{
    [InjectField(From.Children)]
    public List<B> _bList = [];

    [InjectField(From.Scene)]
    public B[] _bArray = [];

    [InjectField(From.Parent)]
    public B? _b;

    [InjectField]
    public Collider? _collider;
}

/// <summary>What <see cref="A"/> asks for.</summary>
public class B : Component;

/// <summary>Something that will do for a <see cref="B"/>.</summary>
public sealed class B2 : B;
