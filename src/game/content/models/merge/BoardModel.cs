/*
 * Builds the merge board's scenery along with the colliders and components that make it playable.
 * The floor and tray are one baked look without colliders; AddFloor separately lays invisible
 * boxes for the ground, the bin and the sixteen places, on one layer. Seat gives the position of a
 * place to both its tile and its collider, so the two stay aligned. Each place also gets a
 * highlight that follows its selected state.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using ZorbinMetaGame;

namespace Rimshot.Game.Content.Models.Merge;

/// <summary>The merge board, dormant: a tray of sixteen places on a gym floor, and the bin. The places' top is at y = 0.</summary>
public sealed class BoardModel
{
    private const int Side = 4;
    private const float PitchX = 2.36f, PitchZ = 2.7f;
    /// <summary>
    /// The visible gym floor is this far below the places, while the ground's collider is just
    /// below y = 0. The tray fills the height between.
    /// </summary>
    private const float FloorTop = -0.55f;
    private const float BorderWidth = 0.7f;

    /// <summary>How far from the middle the floor is hidden by the tray from any angle the camera takes.</summary>
    private static readonly Vector2 Hidden = new(3.6f, 4.4f);

    private static readonly Vector3 BinPosition = new(-3.65f, 0, -9.5f);

    /// <summary>
    /// Root has to exist before the places are added, because AddPlace hangs them under it.
    /// </summary>
    public BoardModel()
    {
        Root = new SceneObject("Board").WithChildren(Toy.Behind("Look", Toy.Bake(() => Floor() + Tray())), Bin());
        // The ground lies 0.02 below the places' colliders, so over the tray a place is the upper
        // surface. The size of 60 by 80 reaches far beyond the visible planks.
        AddFloor(Root, "Floor", Vector3.Down * 0.02f, new(60, 80)).Add(new ZorbinMetaGame.Platform());

        // The names are part of the save keys.
        Places = [.. Enumerable.Range(0, Side * Side).Select(i => AddPlace($"P{i + 1}", Seat(i)))];
    }

    public SceneObject Root { get; }

    /// <summary>Row by row, from the far left.</summary>
    public IReadOnlyList<SinglePlace> Places { get; }

    /// <summary>A rounded rectangle that lies on its back.</summary>
    public static Shape Mat(float width, float depth, float rounding) =>
        Shape.Flat(Outline.Rectangle(width, depth, rounding)).Turned(x: 90);

    /// <summary>
    /// Column from the remainder, row from the integer division, both centred. Index 0 is at
    /// (-3.54, 0, 4.05), far left, and index 15 at (3.54, 0, -4.05), near right.
    /// </summary>
    private static Vector3 Seat(int index) => new((index % Side - 1.5f) * PitchX, 0, (1.5f - index / Side) * PitchZ);

    private static SceneObject AddFloor(SceneObject parent, string name, Vector3 top, Vector2 size)
    {
        // The box is 1 thick and its centre is half of that lower, so its top is at the given
        // point.
        var floor = parent.AddChild(name, top).With(new BoxCollider(new(size.X, 1, size.Y)) { Center = Vector3.Down / 2 });
        floor.Layer = Layers.BoardFloor;
        return floor;
    }

    private static SceneObject Bin()
    {
        var bin = AddFloor(new SceneObject("Corner"), "Bin", BinPosition, new(2.6f, 4.6f));
        // The bin's collider is at the height of the places, but the can is lowered to stand on
        // the visible floor.
        var can = bin.AddChild(Toy.Solid("Can", Can, Vector3.Up * FloorTop)).Transform;
        can.LocalEulerAngles = new Vector3(22, 0, 0);
        // The lid's origin is its hinge at the back of the rim: Lid shifts its shape by -0.8, and
        // this offset of 0.8 brings it back over the can. Turning it about x then opens it. As a
        // child of the can it follows the tilt and the squash.
        var lid = can.SceneObject.AddChild(Toy.Solid("Lid", Lid, new(0, 1.42f, 0.8f))).Transform;
        var smoke = Recipes.Effect("Smoke", Recipes.Puffs(8, 1.1f)).At(new(0, 1.2f, 0.5f));
        // The clips drive Pose. Open overshoots and settles, and Close bounces. Dispose keeps the
        // lid open until 0.45, shuts it by 0.6 (half open at 0.525), and only then plays one wave
        // of squash and stretch, so the can gulps with its mouth closed.
        var animator = new Animator()
            .State("Shut", Clip.Still)
            .State("Open", Clip.Once(0.2f, t => Pose(Ease.OutBack.At(t), 0)))
            .State("Close", Clip.Once(0.3f, t => Pose(1 - Ease.OutBounce.At(t), 0)))
            .State("Dispose", Clip.Once(1, t => Pose(Scalar.InverseLerp(0.6f, 0.45f, t), Toy.Wave(Scalar.InverseLerp(0.6f, 1, t)))));
        bin.WithChildren(smoke.SceneObject)
            .With(animator, new SingleGarbageCan(bin.AddChild("Mouth", new(0, 0.7f, 0.7f)).Transform, smoke, animator));
        return bin;

        // A gulp of 1 makes the can 1.12 wide and 0.85 high; a negative one stretches it instead.
        // Both values are set on every call, so a clip can't leave the other part in an old pose.
        void Pose(float open, float gulp)
        {
            lid.LocalEulerAngles = new Vector3(85 * open, 0, 0);
            can.LocalScale = new Vector3(1 + 0.12f * gulp, 1 - 0.15f * gulp, 1 + 0.12f * gulp);
        }
    }

    private static Shape Can() => Shape.Join(
        Shape.Lathe(Outline.Of(0, 0, 0.5f, 0, 0.58f, 0.04f, 0.63f, 0.14f, 0.78f, 1.4f), 20).Painted(Theme.Deep(Theme.Go), Theme.Go)
            .Inked(0.06f),
        Shape.Box(0.1f, 0.85f, 0.06f).Turned(x: -6.5f).At(0, 0.62f, -0.69f).Around(Vector3.Up, 10).Painted(Theme.Go.Lighter(0.5f)),
        Shape.Disc(0.68f, 16).Turned(x: 90).At(0, 1.41f).Painted(Theme.Ink));

    private static Shape Lid() => Shape.Join(
        Shape.Lathe(Outline.Arc(0.12f, -90, 90, 6, new(0.74f, 0.08f)).Append(new(0, 0.26f)).ToArray(), 20).Painted(Theme.Go).Inked(0.06f),
        Shape.Disc(0.75f, 20).Turned(x: -90).At(0, -0.04f).Painted(Theme.Deep(Theme.Go)),
        Shape.Tube(Outline.Arc(0.28f, 0, 180, 5), 0.07f).At(0, 0.2f).Painted(Color.White).Inked(0.04f)).At(0, 0, -0.8f);

    // Farthest first, as a backdrop is painted; only the edges of the lower layers show, so they are strokes.
    private static Shape Tray()
    {
        // Four pitches and a margin: 10.04 wide and 11.5 deep. The layers take their sizes from
        // these two, so the tray follows the pitch.
        var (width, depth) = (Side * PitchX + 0.6f, Side * PitchZ + 0.7f);
        return Shape.Join(
            Border(width + 0.3f, depth, 0.9f).At(0, -0.22f, -0.85f).Painted(0x4a3cb0),
            Border(width + 0.16f, depth + 0.56f, 0.83f).At(0, -0.2f, -0.17f).Painted(Theme.Ink),
            Border(width, depth, 0.75f).At(0, -0.18f, -0.36f).Painted(Theme.Deep(Theme.Accent)),
            Border(width, depth, 0.75f).At(0, -0.16f).Painted(Theme.Accent.Lighter(0.15f)),
            Mat(width - 0.4f, depth - 0.45f, 0.55f).At(0, -0.14f).Painted(0xdd9548),
            Shape.Many(Side * Side, Tile));

        // A stroke lies half on each side of its path, so the path is drawn in by half the
        // border's width all round. A width of 10.04 gives a path of 9.34, and the outer edge is
        // again at 10.04.
        static Shape Border(float width, float depth, float rounding) => Shape
            .Stroke(Outline.Closed(Outline.Rectangle(width - BorderWidth, depth - BorderWidth, rounding - BorderWidth / 2)), BorderWidth)
            .Turned(x: 90);

        static Shape Tile(int index)
        {
            // Adding the row number shifts the pattern by one in each row. Without it, four
            // columns would give stripes, since indices 0 and 4 are both even.
            var face = (index + index / Side) % 2 == 0 ? Theme.Cream : Color.Hex(0xffe9c2);
            var (width, depth) = (PitchX - 0.18f, PitchZ - 0.32f);

            // The lip below the face shows only along its near edge, so the rest of it is left out.
            const float Lip = 0.9f;
            // The face's near edge is at z = -1.13 and the lip's at -1.25, so 0.12 of the lip is
            // seen below the face.
            return Shape.Join(
                Mat(width, Lip, 0.38f).At(0, -0.06f, (Lip - depth) / 2 - 0.06f).Painted(0xf3c585),
                Mat(width, depth, 0.38f).At(0, -0.03f, 0.06f).Painted(face),
                Shape.Ring(0.72f, 0.79f, 20).Turned(x: 90).At(0, -0.01f).Painted(Color.Lerp(face, Theme.Accent, 0.2f))).At(Seat(index));
        }
    }

    private static Shape Floor()
    {
        const int Planks = 14;
        // Court markings, modelled upright like the planks; the final turn lays both on their
        // back.
        var lines = Shape.Ring(4.1f, 4.25f, 40).At(0, 5.6f) + Shape.Ring(4.1f, 4.25f, 40).At(0, -6.6f)
            + Shape.Ring(8.9f, 9.05f, 56).At(0, 5.6f);
        var planks = Shape.Many(Planks, i =>
        {
            // Centres the fourteen planks: their middles run from -7.8 to 7.8.
            var x = 1.2f * (i - (Planks - 1) / 2f);
            var (bottom, top) = (Color.Hex(0x5546c8).Lighter(0.04f * (i % 2)), Color.Hex(0xb583ff).Lighter(0.06f * (i % 2)));

            // The tray hides the middle of the planks under it, which are left out.
            var plank = MathF.Abs(x) < Hidden.X ? Span(-14, -Hidden.Y) + Span(Hidden.Y, 18) : Span(-14, 18);
            // The shade depends on the position along the whole length and not on the piece, so
            // the two ends of a split plank still belong to one gradient. Halfway, at y = 2, it is
            // an even mix.
            return plank.Painted(point => Color.Lerp(bottom, top, Scalar.InverseLerp(-14, 18, point.Y)));

            Shape Span(float from, float to) => Shape.Quad(1.2f, to - from).At(x, (from + to) / 2);
        });
        // The lines' offset of -0.03 becomes height after the turn, which keeps them just above
        // the planks.
        return (planks + lines.At(0, 0, -0.03f).Painted(0xb9a8ff)).Turned(x: 90).At(0, FloorTop);
    }

    /// <summary>
    /// Matches the size and the 0.06 shift of the tile's face, and lies slightly above y = 0 so
    /// that it covers the tile and its ring.
    /// </summary>
    private static Shape Highlight() => Mat(PitchX - 0.18f, PitchZ - 0.32f, 0.38f).At(0, 0.005f, 0.06f).Painted(Theme.Go.Lighter(0.5f));

    /// <summary>
    /// The collider takes the full pitch, not the smaller tile, so neighbouring places meet and a
    /// drop between two tiles still hits one.
    /// </summary>
    private SinglePlace AddPlace(string name, Vector3 seat)
    {
        var slot = AddFloor(Root, name, seat, new(PitchX, PitchZ));
        var place = slot.Add(new SinglePlace(slot.Transform));
        slot.Add(new TargetLight(place, slot.AddChild(Toy.Unlit("Highlight", Toy.Bake(Highlight)))));
        return place;
    }

    /// <summary>Lights the place that the dragged object would land on.</summary>
    private sealed class TargetLight(SinglePlace place, SceneObject light) : Component
    {
        /// <summary>
        /// The component sits on the place and not on the light, so switching the light off doesn't
        /// switch off the check that turns it on again.
        /// </summary>
        protected override void OnLateFrame() => light.SetActive(place.IsSelected);
    }
}
