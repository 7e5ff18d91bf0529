/*
 * Simulates and draws a net of six rows of ten knots, each stored as an offset from its place at
 * rest. Every late frame the basket's travel and the nearby balls push the offsets, then Swing
 * pulls them back until the net is still; Draw rebuilds the cords from the result. Row 0 is tied
 * to the rim: the loops that move knots start at Around, so its offsets stay zero.
 */
namespace Rimshot.Game.Content.Models.Basket;

/// <summary>
/// A net of knots on springs. A passing ball spreads the knots and drags them along, and they trail behind a moving basket. It never
/// pushes back, and hangs at rest again whenever it is enabled.
/// </summary>
public sealed class BasketNet(Transform rim) : Drawable
{
    private const int Around = 10;
    private const int Rows = 6;
    private const float Length = 1.45f;
    private const float CordWidth = 0.06f;
    private const float Reach = 0.85f;
    private const float MaxStretch = 0.75f;

    private readonly Vector3[] _offsets = new Vector3[Around * Rows];
    private readonly Vector3[] _speeds = new Vector3[Around * Rows];
    private readonly DynamicMesh _mesh = new();
    private readonly Material _material = new(Color.White) { IsLit = false, IsDoubleSided = true };
    private Vector3 _position;
    private bool _isSwinging;

    /// <summary>How far the net's lower end is from where it hangs at rest.</summary>
    public float Stretch => _offsets[^1].Length();

    public override void Draw(DrawList list)
    {
        _mesh.Clear();
        for (var knot = 0; knot < Around * (Rows - 1); knot++)
        {
            // Odd rows are turned by half a mesh, which makes the diamonds.
            var (row, column) = Math.DivRem(knot, Around);
            var below = (row + 1) * Around;
            AddCord(knot, below + column);
            // The second cord goes to the neighbour on the other side: knot 0 joins 10 and 19,
            // knot 10 joins 20 and 21. Adding Around - 1 steps back one column without a negative
            // remainder.
            AddCord(knot, below + (column + (row % 2 == 0 ? Around - 1 : 1)) % Around);
        }

        list.Add(_mesh, _material, Transform.LocalToWorld);
    }

    protected override void OnEnable()
    {
        Array.Clear(_offsets);
        Array.Clear(_speeds);
        // Without this, a move made while disabled would count as travel in the next frame.
        _position = Transform.Position;
    }

    protected override void OnLateFrame()
    {
        var travel = Transform.Position - _position;
        _position = Transform.Position;
        // A move of 1 or more in one frame counts as a change of place, not a swing, and leaves
        // the knots alone.
        if (travel != Vector3.Zero && travel.Length() < 1)
        {
            for (var knot = Around; knot < _offsets.Length; knot++)
                _offsets[knot] -= travel * 0.2f * Depth(knot);
            _isSwinging = true;
        }

        foreach (var ball in NetPusher.All)
            GiveWay(ball);
        // The springs are stiff, and a long step after a slow frame could make them overshoot
        // further each time.
        if (_isSwinging)
            Swing(MathF.Min(Time.Delta, 1 / 30f));
    }

    /// <summary>
    /// The first division is between integers, so a whole row shares one depth: 0 at the rim, 0.4
    /// for knot 25, 1 at the bottom.
    /// </summary>
    private static float Depth(int knot) => knot / Around / (Rows - 1f);

    private Vector3 Place(int knot)
    {
        var depth = Depth(knot);
        var radius = float.Lerp(0.46f, BasketModel.RimRadius - 0.03f, (1 - depth) * (1 - depth));
        var around = Outline.Polar(360f / Around * (knot % Around + knot / Around % 2 * 0.5f), radius);
        // Only the ring turns with the rim; the drop is added afterwards, so the net hangs
        // straight down from a tilted rim.
        return rim.LocalRotation.Rotate(new Vector3(around.X, 0, around.Y)) + Vector3.Down * Length * depth + _offsets[knot];
    }

    private void GiveWay(NetPusher ball)
    {
        var center = Transform.InverseTransformPoint(ball.Transform.Position);
        if (Vector3.Distance(center, Vector3.Down * Length / 2) > Length + Reach)
            return;

        for (var knot = Around; knot < _offsets.Length; knot++)
        {
            var away = Place(knot) - center;
            // Falls evenly from 1 at the ball's centre to 0 at Reach, so a knot 0.425 away gets
            // half the push.
            var grip = 1 - away.Length() / Reach;
            if (grip <= 0)
                continue;
            _offsets[knot] += (ball.Step * 1.5f + away.Normalized * ball.Step.Length() * 0.5f) * grip * Depth(knot);
            _isSwinging = true;
        }
    }

    private void Swing(float seconds)
    {
        var unrest = 0f;
        for (var row = 1; row < Rows; row++)
        {
            var shared = Vector3.Zero;
            foreach (var offset in _offsets.AsSpan(row * Around, Around))
                shared += offset / Around;

            for (var knot = row * Around; knot < (row + 1) * Around; knot++)
            {
                // The lowest row has nothing beneath it; using its own offset leaves only the pull
                // of the row above.
                var below = row < Rows - 1 ? _offsets[knot + Around] : _offsets[knot];
                // Three springs: towards the knots above and below, towards the row's average,
                // which keeps the ring together, and towards rest.
                var pull = 330 * (_offsets[knot - Around] + below - 2 * _offsets[knot])
                    + 90 * (shared - _offsets[knot]) - 50 * _offsets[knot];
                _speeds[knot] += (pull - 4.5f * _speeds[knot]) * seconds;
                unrest += _speeds[knot].LengthSquared() + _offsets[knot].LengthSquared();
            }
        }

        // Knots move only after all speeds are known, so each pull is worked out from the same
        // moment, whatever the order of knots.
        for (var knot = Around; knot < _offsets.Length; knot++)
            _offsets[knot] = (_offsets[knot] + _speeds[knot] * seconds).ClampLength(MaxStretch);
        _isSwinging = unrest > 0.0001f;
    }

    /// <summary>A flat strip towards the camera, over a darker one that keeps it visible against a pale sky.</summary>
    private void AddCord(int fromKnot, int toKnot)
    {
        var (from, to) = (Place(fromKnot), Place(toKnot));
        var across = new Vector3(to.Y - from.Y, from.X - to.X, 0).Normalized * CordWidth / 2;
        // Cords on the far side of the net are thinner and duller, and go without the dark strip.
        if (from.Z + to.Z > 0)
        {
            AddStrip(from, to, across * 0.8f, Color.Hex(0xb3bbe6));
            return;
        }

        AddStrip(from, to, across, Color.White);
        AddStrip(from + Vector3.Forward * 0.08f, to + Vector3.Forward * 0.08f, across * 1.7f, Color.Hex(0x6a6fb0));
    }

    private void AddStrip(Vector3 from, Vector3 to, Vector3 across, Color color)
    {
        _mesh.AddQuad(Corner(from - across), Corner(to - across), Corner(to + across), Corner(from + across));

        int Corner(Vector3 position) => _mesh.Add(new Vertex(position, Vector3.Back, default, color));
    }
}
