namespace AntColony.Enums;

/// <summary>How long a hidden view is kept before it is deleted.</summary>
public enum EViewDestroy
{
    /// <summary>For ever.</summary>
    UnClear,

    /// <summary>Five minutes.</summary>
    Cache_5,

    /// <summary>One minute.</summary>
    Cache_1,

    /// <summary>One second.</summary>
    Clear,

    /// <summary>Ten seconds.</summary>
    Test,
}
