namespace Ropewake.Game.World;

// Ways for a developer to look at the grid.
public sealed partial class TemperatureBaker
{
    private const float PixelsPerUnit = 100f;

    /// <summary>Shows the picture of <see cref="CalculateTemp"/>. Lay it flat, so that its y runs north.</summary>
    public MeshRenderer? spRen;

    public int textureSize = 1000;

    private float PictureSide => textureSize / PixelsPerUnit;

    public static Color ColorFromTemp(float dst) => dst switch
    {
        < 0f => new(0f, 0f, 0.1f, 0.7f),
        < 100f => new(dst * 0.01f, 0f, 0f, 0.7f),
        < 300f => new(1f, (dst - 100f) * 0.005f, 0f, 0.7f),
        >= 300f => new(1f, 1f, (dst - 300f) * 0.0033f, 0.7f),
        _ => Color.Black,
    };

    /// <summary>The thermometer's colour at a temperature, for the boat as it is upgraded now.</summary>
    public static Color TestColor(float temp) =>
        Filter.Of<ThermometerComponent>().First.Get<ThermometerComponent>().thermometer.ColorAt(Cold.FreezingLevel(temp)) ?? Color.Black;

    public void PrintDebug() => Log.Info(string.Concat(temperatures.Chunk(density).Select(row => string.Concat(row.Select(Band)) + "\n")));

    public Vector3 getRealCoordFromTexture(float partX, float partZ)
    {
        var (corner, scale) = (spRen!.Owner.Position, spRen.Owner.LocalScale);
        return new Vector3(corner.X + scale.X * PictureSide * partX, 0f, corner.Z + scale.Y * PictureSide * partZ);
    }

    /// <summary>Paints the grid in the thermometer's colours, one square to a pixel.</summary>
    public void CalculateTemp() =>
        spRen!.Mesh = Shape.Sheet(textureSize, textureSize, (x, y) => new Vector3(x, y, 0f) * PictureSide)
            .Without(face => face.Normal.Z > 0f)
            .Paint(face => TestColor(GetTemperature(getRealCoordFromTexture(PixelMiddle(face.Centre.X), PixelMiddle(face.Centre.Y)))))
            .Build();

    private static string Band(float temperature) =>
        string.Create(CultureInfo.InvariantCulture, $"{(temperature == -1f ? 0 : (int)temperature / 50 + 1)} ");

    private float PixelMiddle(float along) => (MathF.Floor(along * PixelsPerUnit) + 0.5f) / textureSize;
}
