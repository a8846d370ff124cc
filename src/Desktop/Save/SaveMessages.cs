namespace EightTerms.Desktop.Save;

/// <summary>What the player is told when the save file gives trouble.</summary>
static class SaveMessages
{
    public const string RestoredDamaged = "存档有点损坏，已恢复到上一次的备份。";
    public const string RestoredMissing = "存档不见了，已恢复到上一次的备份。";
    public const string NothingLeft = "存档和备份都读不出来，只好从头开始了。坏掉的文件还留在存档文件夹里。";
    public const string WriteFailed = "进度存不进去了，多半是磁盘满了。游戏照常，腾出地方就会自动存上；在那之前先别关游戏。";
}
