using Ropewake.Desktop.Host;

namespace Ropewake.Tests.Desktop;

public sealed class WindowPlaceTests
{
    private static readonly Vector2 Wanted = new(GameWindow.FirstWidth, GameWindow.FirstHeight);

    /// <summary>Screens with and without a window manager; where there is one, its frame takes 16 by 48 pixels a point.</summary>
    public static readonly TheoryData<WindowPlace, float, bool, WindowPlace> Screens = new()
    {
        { new(0, 0, 1920, 1080), 1f, false, new(320, 180, 1280, 720) },
        { new(0, 0, 1280, 720), 1f, false, new(0, 0, 1280, 720) },
        { new(0, 0, 540, 960), 1f, false, new(0, 120, 540, 720) },
        { new(0, 0, 800, 600), 1f, false, new(0, 0, 800, 600) },
        { new(0, 0, 3840, 2160), 2f, false, new(640, 360, 2560, 1440) },
        { new(0, 0, 1920, 1080), 2f, false, new(320, 180, 1280, 720) },
        { new(0, 0, 1024, 768), 0.75f, false, new(0, 24, 1024, 720) },
        { new(1920, 0, 540, 960), 1f, false, new(1920, 120, 540, 720) },
        { new(0, 32, 1920, 1048), 1f, true, new(320, 212, 1280, 720) },
        { new(64, 0, 1856, 1080), 1f, true, new(352, 196, 1280, 720) },
        { new(0, 27, 540, 933), 1f, true, new(8, 149, 524, 720) },
        { new(0, 0, 1280, 690), 1f, true, new(8, 40, 1264, 642) },
        { new(0, 0, 1920, 1050), 2f, true, new(320, 197, 1280, 720) },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_window_opens_at_its_size_where_that_fits_and_otherwise_no_larger_than_the_free_part_of_the_screen(
        WindowPlace free, float density, bool framed, WindowPlace expected)
    {
        var place = WindowPlace.Choose(free, Wanted, density, framed);

        place.ShouldBe(expected);
        var frame = framed ? WindowPlace.Frame * Math.Max(density, 1f) : Vector2.Zero;
        var outside = new WindowPlace(place.X - (int)frame.X / 2, place.Y - (int)(frame.Y - frame.X / 2), place.Width + (int)frame.X,
            place.Height + (int)frame.Y);
        outside.Within(free).ShouldBe(outside);
    }

    /// <summary>
    /// The root window lists four numbers of work area for each desktop. A current desktop that it does not list, such as one
    /// read back as below zero, takes the first one's.
    /// </summary>
    [Theory]
    [InlineData(0L, 0)]
    [InlineData(1L, 1)]
    [InlineData(2L, 0)]
    [InlineData(-1L, 0)]
    [InlineData(int.MaxValue, 0)]
    public void The_work_area_is_the_current_desktops_where_the_root_window_lists_it(long desktop, int listed)
    {
        WindowPlace[] areas = [new(0, 0, 540, 960), new(0, 32, 540, 928)];
        nint[] numbers = [.. areas.SelectMany(area => new nint[] { area.X, area.Y, area.Width, area.Height })];

        WindowPlace.OfDesktop(numbers, (nint)desktop).ShouldBe(areas[listed]);
        WindowPlace.OfDesktop(numbers[..3], (nint)desktop).ShouldBeNull();
    }
}
