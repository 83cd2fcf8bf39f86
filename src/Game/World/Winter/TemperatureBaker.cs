namespace Ropewake.Game.World;

/// <summary>The temperatures of the winter zone, on a grid whose first row lies farthest north and first column farthest west.</summary>
public sealed partial class TemperatureBaker
{
    public float[] temperatures = [];

    /// <summary>The grid's centre.</summary>
    public Vector3 surfacePosition;

    public Vector3 surfaceScale;

    /// <summary>Cells to a side.</summary>
    public int density = 100;

    /// <summary>The units that a surface of scale 1 spans.</summary>
    public int scaleFactor = 10;

    public float XPart => surfaceScale.X * scaleFactor / density;
    public float YPart => surfaceScale.Z * scaleFactor / density;

    private int Half => density / 2;

    public static TemperatureBaker Read(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        var map = new TemperatureBaker { density = reader.ReadInt32(), scaleFactor = reader.ReadInt32() };
        map.surfacePosition = new Vector3(Floats(3));
        map.surfaceScale = new Vector3(Floats(3));
        map.temperatures = Floats(map.density * map.density);
        return map;

        float[] Floats(int count) => [.. Enumerable.Range(0, count).Select(_ => reader.ReadSingle())];
    }

    public void Write(Stream stream)
    {
        using var writer = new BinaryWriter(stream);
        writer.Write(density);
        writer.Write(scaleFactor);
        var (centre, scale) = (surfacePosition, surfaceScale);
        float[] numbers = [centre.X, centre.Y, centre.Z, scale.X, scale.Y, scale.Z, .. temperatures];
        foreach (var number in numbers) writer.Write(number);
    }

    /// <summary>That of the nearest cell; 0 outside the grid.</summary>
    public float GetTemperature(Vector3 position)
    {
        var offset = position - surfacePosition;
        return GetSafeTemperatureFromIdx(Half + (int)Math.Round(offset.X / XPart), Half - (int)Math.Round(offset.Z / YPart));
    }

    public int GetIdx(int x, int y) => x + y * density;

    public float GetSafeTemperatureFromIdx(int x, int y) =>
        x < 0 || y < 0 || x >= density || y >= density ? 0f : temperatures[GetIdx(x, y)];

    public Vector3 CellCentre(int x, int y) => surfacePosition + new Vector3(XPart * (x - Half), 0f, YPart * (Half - y));
}
