/*
 * Holds a value by level as sorted points and reads it from JSON through its nested converter. At
 * interpolates between neighbouring points, and Whole rounds that result.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gravewall.Bake.Design;

/// <summary>
/// A value by level: straight lines between a few points, flat beyond them. Written as a number or as { "level": value }.
/// </summary>
[JsonConverter(typeof(Reader))]
internal sealed class Curve
{
    private readonly (double X, double Y)[] _points;

    private Curve(IEnumerable<(double X, double Y)> points) => _points = [.. points.Order()];

    public double At(double x)
    {
        // Finds the first point beyond x. 0 means x lies before all points, and -1 that it is at
        // or past the last. With points (1, 10) and (5, 30), x = 3 gives index 1, a fraction of
        // 0.5 and the value 20.
        var next = Array.FindIndex(_points, point => point.X > x);
        if (next <= 0)
            return _points[next == 0 ? 0 : ^1].Y;

        var (from, to) = (_points[next - 1], _points[next]);
        return double.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public int Whole(double x) => (int)Math.Round(At(x));

    private sealed class Reader : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // A single point is flat on both sides, so a plain number holds at each level.
            if (reader.TokenType == JsonTokenType.Number)
                return new([(0, reader.GetDouble())]);

            return JsonSerializer.Deserialize<Dictionary<double, double>>(ref reader, options) is { Count: > 0 } points
                ? new(points.Select(point => (point.Key, point.Value)))
                : throw new JsonException("A curve needs a point.");
        }

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
