namespace Foldway.Screens.SlidingButtons;

/// <summary>Marks an information button: a side button on the same object opens for its plain open time at first.</summary>
public interface IInfoButton
{
}
