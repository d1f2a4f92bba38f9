namespace Wallwright.Board;

/// <summary>A cell was filled or emptied, by the player or by the auto-placer.</summary>
public readonly record struct PlacedBlockData(int shapeIndex, Block placedBlock);

/// <summary>A cell was filled or emptied by the player.</summary>
public readonly record struct PlacedBlockDataManual(int shapeIndex, Block placedBlock);

/// <summary>A material was slotted into a cell of a shape.</summary>
public readonly record struct ShapeBlockEffect(ShapeInfo shapeInfo, ShapeBlock shapeBlock);

/// <summary>The board of a stage has opened.</summary>
public readonly record struct AfterEnterMapEvent(int map);

/// <summary>Build was pressed.</summary>
public readonly record struct StartBuildWall;

/// <summary>A press of the upgrade button applied at least one material.</summary>
public readonly record struct UpgradedWallSucess;
