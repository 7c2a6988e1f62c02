namespace Morvex.Game.Gates;

/// <summary>Find a smaller number.</summary>
public sealed class TM_LESS_THAN_GREATER_THAN_NUMBER()
    : RelationPresenter("Less than ", LessOrGreater, [Neighbour, 2, Line, 4, Neighbour]);

/// <summary>Find a greater number.</summary>
public sealed class TM_GREATER_THAN_NUMBER()
    : RelationPresenter("Greater than ", LessOrGreater, [Neighbour, 2, Neighbour, 4, Line]);

/// <summary>Find a later number.</summary>
public sealed class TM_AFTER_NUMBER()
    : RelationPresenter("After ", BeforeOrAfter, [Neighbour, 2, Neighbour, 4, Line]);

/// <summary>Find an earlier number.</summary>
public sealed class TM_BEFORE_NUMBER()
    : RelationPresenter("Before ", BeforeOrAfter, [Neighbour, 2, Neighbour, 4, Line]);

/// <summary>Find a number that is not earlier.</summary>
public sealed class TM_NOT_BEFORE_NUMBER()
    : RelationPresenter("Not Before ", NotAfterOrBefore, [Neighbour, 2, Line, 4, Neighbour]);

/// <summary>Find a number that is not later.</summary>
public sealed class TM_NOT_AFTER_NUMBER()
    : RelationPresenter("Not After ", NotAfterOrBefore, [Line, 2, Neighbour, 4, Neighbour]);

/// <summary>Find a number that is not greater.</summary>
public sealed class TM_NOT_GREATER_THAN_NUMBER()
    : RelationPresenter("Not Greater than ", NotGreaterOrLess, [Line, 2, Neighbour, 4, Neighbour]);

/// <summary>Find a number that is not smaller.</summary>
public sealed class TM_NOT_LESS_THAN_NUMBER()
    : RelationPresenter("Not Less than ", NotGreaterOrLess, [Neighbour, 2, Neighbour, 4, Line]);
