/*
 * Exercises the save format end to end: the state loads on creation, and on the first frame an
 * unset _isWritten makes WriteSamples fill the fields and save them. Later launches only show what
 * was loaded.
 */
namespace Rimshot.Game.Framework.Persistence;

/// <summary>A developer's check: saves a value of several kinds on its first run, and logs what it holds on every run.</summary>
public sealed class SerializationTest(string preferenceKey = nameof(SerializationTest)) : SerializableBehaviour(new(
    preferenceKey, nameof(_isWritten), nameof(_testFloat), nameof(_testDouble), nameof(_testDecimal), nameof(_testVector2),
    nameof(_testVector3), nameof(_testQuaternion), nameof(_testColor)))
{
    /// <summary>
    /// Not among the listed states, so unlike _isWritten it starts out false on every launch.
    /// </summary>
    private bool _isStartCalled;
    private bool _isWritten;
    private float _testFloat;
    private double _testDouble;
    private decimal _testDecimal;
    private Vector2 _testVector2;
    private Vector3 _testVector3;
    private Quaternion _testQuaternion;
    private Color _testColor;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!_isWritten)
            WriteSamples();

        Transform.EulerAngles = new Vector3(0, 0, _testFloat);
        Log.Info($"| _testFloat     = {_testFloat}");
        Log.Info($"| _testDouble    = {_testDouble}");
        // A decimal keeps its trailing zeros, so the stored 2.6500000 would print as such after
        // loading; G29 drops them and prints 2.65.
        Log.Info($"| _testDecimal   = {_testDecimal:G29}");
        Log.Info($"| _testVector2   = {_testVector2}");
        Log.Info($"| _testVector3   = {_testVector3}");
        Log.Info($"| _testQuaternion= {_testQuaternion}");
        Log.Info($"| _testColor     = {_testColor}");
    }

    private void WriteSamples()
    {
        // _isWritten is itself saved, so it must be set before Save, or the next launch would
        // write the samples again.
        _isStartCalled = _isWritten = true;
        Log.Info($"| _isStartCalled     = {_isStartCalled}");
        (_testFloat, _testDouble, _testDecimal) = (0.65f, 2.65, 2.65m);
        (_testVector2, _testVector3) = (new Vector2(1.2f, 0.5f), new Vector3(1, 0.2f, 0.5f));
        (_testQuaternion, _testColor) = (Quaternion.Identity, new Color(1, 0.5f, 1, 2.5f));
        Save(updateStorage: true);
    }
}
