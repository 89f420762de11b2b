namespace Balancy.Models;

/// <summary>How an item amount is written.</summary>
public enum AmountFormat
{
    DEFAULT = 0,
    K_M_B_T = 1,
    HOURS_DAYS = 2,
    CURRENT_MONTH = 100,
    CURRENT_MONTH_SHORT = 101,
}
