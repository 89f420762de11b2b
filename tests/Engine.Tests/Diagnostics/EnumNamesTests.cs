/*
 * Compares EnumNames.Of with the runtime's ToString, and requires a repeated call to return the
 * very same string object.
 */
namespace Foldway.Engine.Tests.Diagnostics;

public sealed class EnumNamesTests
{
    [Flags]
    private enum Sides { None = 0, Left = 1, Right = 2 }

    /// <summary>
    /// Covers a value with no name, which reads "42", and combined flags, which read "Left, Right".
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Monday)]
    [InlineData((DayOfWeek)42)]
    [InlineData(Sides.Left | Sides.Right)]
    [InlineData(Sides.None)]
    public void A_kept_name_reads_as_the_runtime_writes_it_whichever_way_it_is_asked(Enum value)
    {
        var first = EnumNames.Of(value);
        Assert.Equal(value.ToString(), first);
        Assert.Same(first, EnumNames.Of(value));
        // Unboxing gives the argument its concrete enum type, so the call is also made without
        // going through Enum.
        if (value is DayOfWeek day) Assert.Equal(day.ToString(), EnumNames.Of(day));
        if (value is Sides sides) Assert.Equal(sides.ToString(), EnumNames.Of(sides));
    }
}
