namespace Tessivane.Game;

/// <summary>Puts posts on the table, from which the balls rebound.</summary>
public sealed class BumperWager : SpawnableWager<BumperOption, Bumper, BumperData>;

public sealed class BumperOption : DefaultWagerItemOption;

public sealed class BumperData : WagerItemData;

public sealed class Bumper : WagerItem<BumperOption, BumperData>;
