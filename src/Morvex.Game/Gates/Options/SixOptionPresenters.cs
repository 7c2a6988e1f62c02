namespace Morvex.Game.Gates;

/// <summary>Six answers to tap. The rule lies in the title and in the numbers that the generator chose.</summary>
public abstract class SixOptionPresenter(int[] picks) : OptionRowPresenter(picks)
{
    protected SixOptionPresenter() : this([Line, 2, Line, 4, Line, 6]) { }
}

/// <summary>Find the number shown.</summary>
public sealed class TextMeshGenerator_MATCH_NUMBER : SixOptionPresenter;

/// <summary>Find the number shown in a mirror.</summary>
public sealed class TM_MIRROR_MATCH_NUMBER : SixOptionPresenter;

/// <summary>Find the number glimpsed through shutters.</summary>
public sealed class TM_THINK_IT() : SixOptionPresenter([Line, 2, Line, 4, Line, 6, Line, 3, 1, 5]);

/// <summary>Find the largest number.</summary>
public sealed class TextMeshGenerator_LARGE_NUMBER : SixOptionPresenter;

/// <summary>Find the smallest number.</summary>
public sealed class TextMeshGenerator_SMALL_NUMBER : SixOptionPresenter;

/// <summary>Find the even number.</summary>
public sealed class TM_EVEN_NUMBER : SixOptionPresenter;

/// <summary>Find the odd number.</summary>
public sealed class TM_ODD_NUMBER : SixOptionPresenter;

/// <summary>Find the number that is not odd.</summary>
public sealed class TM_NOT_ODD_NUMBER : SixOptionPresenter;

/// <summary>Find the number that is not even.</summary>
public sealed class TM_NOT_EVEN_NUMBER : SixOptionPresenter;

/// <summary>Find the number that is least small: the largest.</summary>
public sealed class TM_NOT_SMALL_NUMBER : SixOptionPresenter;

/// <summary>Find the number that is least large: the smallest.</summary>
public sealed class TM_NOT_LARGE_NUMBER : SixOptionPresenter;
