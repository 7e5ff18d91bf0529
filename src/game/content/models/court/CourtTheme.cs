namespace Rimshot.Game.Content.Models.Court;

/// <summary>A place to play in: its sky, the colours of the court, and the landscape behind it.</summary>
/// <param name="Paint">The colour of the floor's painted areas.</param>
/// <param name="Landscape">Makes the scenery; see <see cref="Landscapes"/>.</param>
public sealed record CourtTheme(string Name, Sky Sky, Color Wall, Color Wood, Color Paint, Color Sun, Color Cloud, Func<Shape> Landscape)
{
    public static CourtTheme Park { get; } =
        Of("Park", (0x2f9bff, 0x9bdcff, 0xfff3d0),
            wall: 0x7a6cf0, wood: 0xf7bd72, paint: 0x2fc4b2, sun: 0xfff2a8, cloud: 0xffffff, Landscapes.Park);

    public static CourtTheme Beach { get; } =
        Of("Beach", (0x7468e8, 0xffb3a0, 0xffe89a),
            wall: 0x1fb8c4, wood: 0xf9cd8c, paint: 0xff9a62, sun: 0xfff0b0, cloud: 0xffdfe0, Landscapes.Beach);

    public static CourtTheme Peaks { get; } =
        Of("Peaks", (0x4f8df0, 0xb5e4ff, 0xffffff),
            wall: 0x3a6fd8, wood: 0xe9c9a0, paint: 0x7cc8f5, sun: 0xfffbe0, cloud: 0xffffff, Landscapes.Peaks);

    public static CourtTheme Night { get; } =
        Of("Night", (0x1d1a5c, 0x5546b8, 0xf08ac0),
            wall: 0xd94fb4, wood: 0xd99a6c, paint: 0x7a62e8, sun: 0xfff6d8, cloud: 0x6f66c8, Landscapes.Night);

    public static CourtTheme Canyon { get; } =
        Of("Canyon", (0x22b3d6, 0xb4ecdf, 0xffdf9e),
            wall: 0xe8743b, wood: 0xf5c684, paint: 0x4cb782, sun: 0xfff8c8, cloud: 0xfffaf0, Landscapes.Canyon);

    public static CourtTheme Candy { get; } =
        Of("Candy", (0x9a8cff, 0xffcdec, 0xfff5dc),
            wall: 0xff6fb5, wood: 0xffdcae, paint: 0x6fdcc0, sun: 0xfffbd0, cloud: 0xffffff, Landscapes.Candy);

    public static IReadOnlyList<CourtTheme> All { get; } = [Park, Beach, Peaks, Night, Canyon, Candy];

    /// <summary>The journey through the levels: a new place every few, and round again.</summary>
    public static CourtTheme ForLevel(int levelIndex) => All[Math.Max(levelIndex, 0) / 5 % All.Count];

    private static CourtTheme Of(
        string name, (int Top, int Middle, int Bottom) sky, int wall, int wood, int paint, int sun, int cloud, Func<Shape> land) =>
        new(name, new Sky(Color.Hex(sky.Top), Color.Hex(sky.Middle), Color.Hex(sky.Bottom)),
            Color.Hex(wall), Color.Hex(wood), Color.Hex(paint), Color.Hex(sun), Color.Hex(cloud), land);
}
