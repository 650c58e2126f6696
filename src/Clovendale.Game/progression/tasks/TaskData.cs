namespace Clovendale.Game;

/// <summary>The task chains of one area, by upgrade.</summary>
public sealed record AllTaskData(AreaTaskData[] areaTaskData);

/// <summary>The task chains of one upgrade, by merge level.</summary>
public sealed record AreaTaskData(TaskData[] taskData);

/// <summary>One chain: its steps in order, and what the banner says while one can be claimed.</summary>
public sealed record TaskData(string CompleteDescription, TaskClass[] task);

/// <summary>One step: the level to reach, and the coins that it pays before the world's profit factor.</summary>
public sealed record TaskClass(int AmountRequired, long Reward);
