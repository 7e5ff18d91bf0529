/*
 * Builds the visible part of obstacles from baked shapes, with the viewer's side at -z, so flat
 * details sit slightly in front of the face they decorate. The public methods assemble scene
 * objects and give them their looping motion; the private shape methods turn a size, radius or
 * colour key into geometry. Studs, coils, stripes and fans share one spacing: item i of n sits at
 * (i + 0.5) / n - 0.5 of the length, which centres the row and leaves half a gap at each end.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Models.Obstacles;

/// <summary>
/// The looks of what stands in a level: dormant, without physics, and centred on the origin. Each kind has its own colour and motion, so
/// that they are told apart at a glance.
/// </summary>
public static class ObstacleModels
{
    public const float Depth = 1.6f;

    private static readonly Color Block = Color.Hex(0x8c80ff);

    /// <summary>A solid violet block with studs: a wall, a platform or a ceiling.</summary>
    public static SceneObject Wall(Vector2 size)
    {
        var wall = Toy.Solid("Wall Look", Toy.Bake(size, WallShape));
        var renderer = wall.Require<MeshRenderer>();
        (renderer.ReceivesShadow, renderer.Material.Gloss) = (true, 0.1f);
        return wall;
    }

    /// <summary>A round violet peg.</summary>
    public static SceneObject Peg(float radius) => Toy.Solid("Peg Look", Toy.Bake(radius, static radius => Shape.Join(
        Shape.Extruded(Outline.Arc(radius - 0.08f, 0, 360, 20), Depth, 0.08f).Painted(Block).Inked(),
        Shape.Flat(Outline.Star(0.6f * radius, 0.3f * radius)).At(0, 0, -Depth / 2 - 0.01f).Painted(Theme.Cream))));

    /// <summary>A green mat on springs, facing up. Call <see cref="Springy.Bounce"/> when something lands on it.</summary>
    public static Springy Trampoline(Vector2 size)
    {
        // The pivot lies on the collider's lower edge, and TrampolineShape counts its heights from
        // there. Springy scales this object, so the mat dips towards its base instead of shrinking
        // about its middle.
        var top = new SceneObject("Sprung", new(0, -size.Y / 2, 0)).WithChildren(Toy.Solid("Mat", Toy.Bake(size, TrampolineShape)));
        // The arrows are a sibling of the sprung part, so a bounce does not squash them.
        var arrows = Toy.Unlit("Arrows", Toy.Bake(Chevrons), blend: Blend.Alpha).Looping(0.9f, (transform, t) =>
        {
            transform.LocalPosition = new Vector3(0, size.Y / 2 + 0.15f + 0.5f * t, 0.5f);
            // The scale is 0 at both ends of the loop, which hides the jump back down, and full
            // from about t = 0.21 to 0.79.
            transform.LocalScale = new Vector3(MathF.Min(1.6f * float.SinPi(t), 1));
        });
        return new SceneObject("Trampoline Look").WithChildren(top, arrows).Add(new Springy(top.Transform));
    }

    /// <summary>A striped bar with a hub, for its owner to turn about z.</summary>
    public static SceneObject Rotator(Vector2 size) => Toy.Solid("Rotator Look", Toy.Bake(size, RotatorShape));

    /// <summary>A whirl that draws inwards, in blue, or throws outwards, in orange.</summary>
    public static SceneObject Portal(bool isEntry, float radius = 0.9f)
    {
        var color = isEntry ? Color.Hex(0x19c8ff) : Theme.Accent;
        // An entry's pointers shrink from 1.25 to 0.95 and an exit's grow from 0.95 to 1.25, so
        // the direction of travel shows even without the colour.
        var sparks = Toy.Unlit("Pointers", Toy.Bake((color, isEntry), PortalPointers)).Looping(1, (transform, t) =>
            transform.LocalScale = new Vector3(isEntry ? 1.25f - 0.3f * t : 0.95f + 0.3f * t));
        // Both kinds have the same spiral arms; only the opposite spin makes them seem to draw in
        // or throw out.
        var whirl = Toy.Unlit("Whirl", Toy.Bake((color, isEntry), Whirl), new(0, 0, 0.5f))
            .Spinning(isEntry ? Vector3.Forward : Vector3.Back, 1.6f);
        var ring = Toy.Solid(
            "Ring", Toy.Bake(color, static color => Shape.Torus(1, 0.13f).Turned(x: 90).Painted(color).Inked()), new(0, 0, 0.4f));
        var sized = new SceneObject("Sized").WithChildren(ring, whirl, sparks, MatchEffects.PortalSwirl(color, isEntry).SceneObject);
        // The parts are modelled for a ring of radius 1, so this one scale fits them all, swirl
        // included, to the radius asked for.
        sized.Transform.LocalScale = new Vector3(radius);
        return new SceneObject(isEntry ? "Portal Entry Look" : "Portal Exit Look").WithChildren(sized);
    }

    /// <summary>A stream of air that blows along +x, from fans on its left edge.</summary>
    public static SceneObject Wind(Vector2 size)
    {
        var wind = new SceneObject("Wind Look").With(new WindStreaks(size))
            .WithChildren(Toy.Unlit("Air", Toy.Bake(size, Air), blend: Blend.Alpha));
        wind.AddChild(MatchEffects.WindLeaves(size).SceneObject);
        // About one fan for every 2 units of height, and at least one. Halves round to the even
        // number, so a height of 5 gives 2 fans.
        var fans = Math.Max((int)MathF.Round(size.Y / 2), 1);
        for (var i = 0; i < fans; i++)
        {
            var fan = wind.AddChild(Toy.Solid("Fan", FanHousing, new(-size.X / 2, size.Y * ((i + 0.5f) / fans - 0.5f), 0.9f)));
            fan.Transform.LocalRotation = Quaternion.Euler(0, -48, 0);
            // The housing reaches 1.16 from its centre, so 0.42 of a fan's share of the height
            // keeps neighbours just apart: a single fan on a height of 2 gets 0.84 and reaches
            // 0.97 of the 1 it has.
            fan.Transform.LocalScale = new Vector3(MathF.Min(size.Y / fans * 0.42f, 1));
            fan.AddChild(Toy.Solid("Blades", FanBlades).Spinning(Vector3.Forward, 0.45f));
        }

        return wind;
    }

    /// <summary>A red, hatched field with a crackling fence and a sign: balls pass, characters may not.</summary>
    public static SceneObject NoPlayerZone(Vector2 size)
    {
        // Three fences that differ only in their sparks are made up front, so the flicker merely
        // swaps meshes. Each shows for a third of the loop; the remainder by 3 keeps the index in
        // range should t reach 1.
        Mesh[] flickers = [.. Enumerable.Range(0, 3).Select(i => Toy.Bake((size, i), ZoneFence))];
        var fence = Toy.Unlit("Fence", flickers[0], new(0, 0, 0.55f));
        return new SceneObject("No-player Zone Look").WithChildren(
            Toy.Unlit("Field", Toy.Bake(size, ZoneField), new(0, 0, 0.6f), Blend.Alpha),
            Toy.Unlit("Sign", Toy.Bake(size, ZoneSign), new(0, 0, 0.5f)),
            fence.Looping(0.3f, (_, t) => fence.Require<MeshRenderer>().Mesh = flickers[(int)(3 * t) % 3]));
    }

    private static Shape WallShape(Vector2 size)
    {
        // The studs run along the longer side, and a square counts as lying flat. A length of 3
        // gets 3 studs, at -1, 0 and 1; a short wall still gets one in its middle.
        var (length, along) = size.X >= size.Y ? (size.X, Vector3.Right) : (size.Y, Vector3.Up);
        var studs = Math.Max((int)(length / 0.9f), 1);
        var stud = Shape.Disc(0.09f, 8).At(0, 0, -Depth / 2 - 0.01f).Painted(Theme.Cream);
        return Shape.Box(size.X, size.Y, Depth, 0.18f, 2).Painted(Block, Block.Lighter(0.3f)).Inked()
            + Shape.Many(studs, i => stud.At(along * length * ((i + 0.5f) / studs - 0.5f)));
    }

    /// <summary>
    /// The mat is 0.32 thick and centred 0.16 below size.Y, so its top meets the collider's upper
    /// edge. A height of 0.4 puts the foot at -0.6, and from a height of 1 on the foot stays at 0.
    /// </summary>
    private static Shape TrampolineShape(Vector2 size)
    {
        // However thin the collider, the springs need room to be seen; the base then hangs below it.
        var (mat, foot) = (size.Y - 0.16f, MathF.Min(size.Y - 1, 0));
        var coil =
            Shape.Tube(Outline.Trace(8, t => new Vector2(0.17f * Toy.Wave(2 * t), float.Lerp(foot + 0.1f, mat, t))), 0.05f, sides: 4);
        var coils = Math.Max((int)(size.X / 0.7f), 2);
        return Shape.Join(
            Shape.Box(size.X, 0.32f, Depth, 0.16f).At(0, mat).Painted(Theme.Go.Lighter(0.1f)).Inked(),
            Shape.Box(0.34f, 0.38f, Depth + 0.06f, 0.16f, 2).At(size.X / 2 - 0.16f, mat).Mirrored().Painted(Theme.Coin),
            Shape.Many(coils, i => coil.At((size.X - 0.3f) * ((i + 0.5f) / coils - 0.5f), 0, -0.55f)).Painted(Color.White).Inked(0.025f),
            Shape.Box(size.X - 0.2f, 0.16f, Depth - 0.2f, 0.08f, 2).At(0, foot + 0.08f).Painted(0x4a4690).Inked(0.03f));
    }

    private static Shape Chevrons() =>
        Shape.Many(2, i => Shape.Stroke(Outline.Of(-0.35f, 0, 0, 0.25f, 0.35f, 0), 0.13f).At(0, 0.28f * i)
            .Painted(Theme.Go.WithAlpha(0.9f - 0.35f * i)));

    private static Shape RotatorShape(Vector2 size)
    {
        // An upright bar is the lying one turned by 90 degrees. The swap makes X the longer side,
        // so the call goes only one level deep.
        if (size.Y > size.X)
            return RotatorShape(new(size.Y, size.X)).Turned(z: 90);
        // The hub is 0.16 larger in radius than half the bar's height, so it always stands out
        // above and below.
        var (stripes, hub) = (Math.Max((int)(size.X / 0.8f), 2), 0.5f * size.Y + 0.16f);
        // Shearing x by 0.6 of y slants the stripe while its ends stay level with the bar's edges.
        var stripe = Shape.Quad(0.3f, size.Y * 0.7f).Warped(point => point with { X = point.X + 0.6f * point.Y }).Painted(Theme.Ink);
        return Shape.Join(
            Shape.Box(size.X, size.Y, 1, 0.2f).Painted(Theme.Coin).Inked(),
            Shape.Many(stripes, i => stripe.At((size.X - 0.3f) * ((i + 0.5f) / stripes - 0.5f), 0, -0.51f)),
            Shape.Sphere(hub).Scaled(1, 1, 0.5f).At(0, 0, -0.55f).Painted(Theme.Accent).Inked(),
            Shape.Sphere(0.4f * hub, 8).At(0, 0, -0.55f - 0.35f * hub).Painted(Theme.Cream));
    }

    private static Shape Whirl((Color Color, bool IsEntry) portal)
    {
        var core = portal.IsEntry ? Theme.Ink : Color.Hex(0xfff6c8);
        // Each arm winds through 200 degrees from radius 0.1 to 0.95 and thickens outwards.
        var arm = Shape.Tube(Outline.Trace(10, t => Outline.Polar(200 * t, 0.1f + 0.85f * t)), 0.015f, 0.09f, 4).Scaled(1, 1, 0.3f);
        // The distance from the centre, 0 to 1 on this unit disc, blends the core into the
        // portal's colour.
        return Shape.Disc(1).Painted(point => Color.Lerp(core, portal.Color.Darker(0.15f), point.Length()))
            + arm.Around(Vector3.Forward, 4).At(0, 0, -0.04f).Painted(portal.Color.Lighter(0.7f));
    }

    /// <summary>
    /// The triangle's tip is towards +y, away from the centre once it is moved up to 1.3. An entry
    /// turns it by 180 degrees first, so that it points inwards, and only then are the six copies
    /// made.
    /// </summary>
    private static Shape PortalPointers((Color Color, bool IsEntry) portal) => Shape.Flat(Outline.Of(-0.17f, -0.1f, 0.17f, -0.1f, 0, 0.14f))
        .Turned(z: portal.IsEntry ? 180 : 0).At(0, 1.3f, 0.5f).Around(Vector3.Forward, 6).Painted(portal.Color.Darker(0.1f));

    /// <summary>
    /// x runs from minus half to plus half the width, so the opacity falls from 0.6 at the fans to
    /// 0.42 in the middle and 0.24 at the far edge.
    /// </summary>
    private static Shape Air(Vector2 size) => Shape.Flat(Outline.Rectangle(size.X, size.Y, 0.3f)).At(0, 0, 1)
        .Painted(point => Color.Hex(0x5cd6ff, 0.42f - 0.36f * point.X / size.X));

    private static Shape FanHousing() => Shape.Join(
        Shape.Torus(1, 0.16f, 20, 6).Turned(x: 90).Painted(0x1fc4c0).Inked(0.06f),
        Shape.Dome(0.98f).Scaled(1, 0.5f, 1).Turned(x: 90).Painted(0x168f9c),
        Shape.Disc(1, 20).At(0, 0, 0.06f).Painted(0x1d4f74));

    /// <summary>
    /// Only the blade is repeated about the axis; the hub is added afterwards, so there is just
    /// one.
    /// </summary>
    private static Shape FanBlades() =>
        Shape.Sphere(0.4f, 8).Scaled(0.62f, 1, 0.15f).At(0.08f, 0.48f, -0.06f).Around(Vector3.Forward, 4)
        + Shape.Sphere(0.2f, 8).At(0, 0, -0.1f).Painted(Theme.Coin);

    private static Shape ZoneField(Vector2 size)
    {
        const float pitch = 0.8f;
        var half = size / 2;
        // Stripes are measured by their run from the bottom left corner, up to width plus height
        // at the top right. A field of 4 by 2 has a run of 6 and gets 8 stripes.
        var hatching = Shape.Many((int)((size.X + size.Y) / pitch) + 1, i =>
        {
            // The far edge is capped so that the last stripe ends at the top right corner instead
            // of passing it.
            var (near, far) = (i * pitch, MathF.Min(i * pitch + 0.35f, size.X + size.Y));
            return Shape.Flat([Lower(near), Lower(far), Upper(far), Upper(near)]);
        });
        return Shape.Quad(size.X, size.Y).Painted(Color.Hex(0xff7080, 0.45f)) + hatching.Painted(Theme.Rival.WithAlpha(0.4f));

        // Where a diagonal, that far from the bottom left corner, meets the edges.
        Vector2 Lower(float run) => new Vector2(MathF.Min(run, size.X), MathF.Max(run - size.X, 0)) - half;

        // Lower follows the bottom and then the right edge, Upper the left and then the top. On a
        // field of 4 by 2, a run of 5 gives (2, 0) and (1, 1), so the stripe keeps its 45 degrees
        // past a corner.
        Vector2 Upper(float run) => new Vector2(MathF.Max(run - size.Y, 0), MathF.Min(run, size.Y)) - half;
    }

    private static Shape ZoneFence((Vector2 Size, int Flicker) zone)
    {
        var corners = Outline.Closed(Outline.Rectangle(zone.Size.X, zone.Size.Y));
        var sparks = Shape.Many(4, side =>
        {
            // The outline is closed, so the last side can read the first corner again at side + 1.
            var (from, to) = (corners[side], corners[side + 1]);
            var steps = Math.Max((int)(Vector2.Distance(from, to) / 0.3f), 2);
            // Each point is pushed 0.1 off the straight line in a scattered direction. The point
            // and side choose one input and the flicker the other, which is what sets the three
            // fences apart.
            return Shape.Stroke(
                Outline.Trace(steps, t => Vector2.Lerp(from, to, t)
                    + Outline.Polar(360 * Toy.Scatter((int)(t * 97) + side, zone.Flicker), 0.1f)), 0.05f);
        });
        return Shape.Join(
            Shape.Stroke(corners, 0.13f).Painted(Theme.Rival),
            sparks.At(0, 0, -0.01f).Painted(0xfff07a),
            Shape.Many(4, i => (Shape.Disc(0.2f, 12).Painted(Theme.Ink) + Shape.Disc(0.11f, 10).At(0, 0, -0.01f).Painted(Theme.Coin))
                .At(corners[i].WithZ(-0.02f))));
    }

    /// <summary>
    /// The ring's outer radius is 1 before scaling, so the sign's radius is 0.36 of the shorter
    /// side, held at 0.75 for large zones: a zone 1 wide gets 0.36.
    /// </summary>
    private static Shape ZoneSign(Vector2 size) => Shape.Join(
            Shape.Disc(0.9f).Painted(Theme.Cream),
            Shape.Flat(Outline.Rectangle(0.72f, 1.1f, 0.35f)).At(0, 0, -0.01f).Painted(Theme.Player),
            Shape.Disc(0.13f, 8).At(0.15f, 0.2f, -0.02f).Mirrored(),
            (Shape.Ring(0.8f, 1, 24) + Shape.Quad(1.7f, 0.17f).Turned(z: 45)).At(0, 0, -0.03f).Painted(0xe8283c))
        .Scaled(MathF.Min(0.36f * MathF.Min(size.X, size.Y), 0.75f));
}
