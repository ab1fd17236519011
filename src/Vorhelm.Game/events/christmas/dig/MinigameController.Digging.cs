namespace Vorhelm.Game;

// A tap spends a pickaxe and breaks a layer; a special dig breaks more.
public sealed partial class MinigameController
{
    private const float FlightSeconds = 0.3f;

    // How high a shard arcs between two cells, in screen units.
    private const float FlightHeight = 160;
    private const int ExplosiveHits = 2;
    private const float FoundPunch = 0.1f;
    private const float PunchSeconds = 0.3f;

    public enum DigKind
    {
        Normal,
        DeepDrill,
        Explosive,
    }

    public void TileClicked(HexTile cell)
    {
        // The win screen holds the board from the winning dig on, also while it is still fading in.
        if (winScreen.BlocksInput)
            return;

        if (drawMode)
            DrawLayout(cell);
        SelectedTile = cell;
        Dig();
    }

    public void Dig()
    {
        if (Pickaxes <= 0)
        {
            popupPickaxe.SetActive(true);
            PlayPopAnimation();
            return;
        }

        if (SelectedTile is not { IsCovered: true } cell)
            return;

        DigTile(cell);
        CurrencyManager.Instance.SubCurrency(CurrencyType.PickAxe, 1);
        ShowPickaxes();
        if (tiles.Count == 0 || treasureTiles.Count == 0)
            Win();
    }

    /// <summary>Which dig a roll from 0 to 99 makes: explosive below the explosive share, then deep drill.</summary>
    public DigKind KindOf(int roll)
    {
        float explosive = critChance * critEffectProbability[1] / 100;
        float deepDrill = critChance * critEffectProbability[0] / 100 + explosive;
        return roll < explosive ? DigKind.Explosive
            : roll < deepDrill ? DigKind.DeepDrill
            : DigKind.Normal;
    }

    public void DigTile(HexTile cell)
    {
        Report("Ft_Xmas_Shovel_Used");
        switch (KindOf(Roll()))
        {
            case DigKind.Explosive:
                Announce(cell, explosiveDigTxt, explosiveGradient);
                Break(cell);
                foreach (
                    var other in Shuffled(tiles.Where(other => other != cell && other.IsCovered)).Take(ExplosiveHits)
                )
                    Strike(cell, other);
                break;
            case DigKind.DeepDrill:
                Announce(cell, deepDrillTxt, deepDrillGradient);
                Drill(cell);
                break;
            default:
                Break(cell);
                break;
        }

        CheckTreasures();
        SaveMap();
    }

    /// <summary>Shows the hint of every treasure that is dug out, with a punch the first time.</summary>
    public void CheckTreasures()
    {
        for (int i = 0; i < treasures.Count; i++)
        {
            var hint = treasureHints[i];
            if (!treasures[i].CheckTreasure() || hint.ActiveSelf)
                continue;

            hint.Sprite = treasures[i].picture.Sprite;
            hint.Owner.PunchScale(new Vector3(FoundPunch), PunchSeconds);
            treasures[i].picture.Owner.PunchScale(new Vector3(FoundPunch), PunchSeconds);
            hint.SetActive(true);
        }
    }

    private void Break(HexTile cell)
    {
        cell.b--;
        PlayDigEffect(cell);
        if (!cell.IsCovered)
            Uncover(cell);
        cell.ShowCover(sprites);
    }

    /// <summary>Breaks a layer of another cell at once; the picture follows when the flying shard lands.</summary>
    private void Strike(HexTile from, HexTile target)
    {
        target.b--;
        if (!target.IsCovered)
            Uncover(target);

        var shard = Fly(from);
        shard
            .JumpTo(target.image.Owner.Position, FlightHeight, 1, FlightSeconds)
            .OnComplete(() =>
            {
                PlayDigEffect(target);
                target.ShowCover(sprites);
                shard.Destroy();
            });
    }

    /// <summary>Uncovers the cell at once, and peels its remaining layers off one by one in sight.</summary>
    private void Drill(HexTile cell)
    {
        var left = cell.b - 1;
        PlayDigEffect(cell);
        cell.b = BlockType.Null;
        Uncover(cell);
        if (left < BlockType.Snow)
        {
            cell.ShowCover(sprites);
            return;
        }

        var shard = Fly(cell);
        cell.ShowCover(left, sprites);
        Peel();

        void Peel() =>
            shard
                .JumpTo(cell.image.Owner.Position, FlightHeight, 1, FlightSeconds)
                .OnComplete(() =>
                {
                    left--;
                    PlayDigEffect(cell);
                    cell.ShowCover(left, sprites);
                    if (left < BlockType.Snow)
                        shard.Destroy();
                    else
                        Peel();
                });
    }

    private SceneObject Fly(HexTile from)
    {
        var shard = critExplosive.Copy(from.image.Owner.Position, critExplosive.Rotation, treasure.Parent);
        shard.SetActive(true);
        return shard;
    }

    private void Announce(HexTile cell, string words, TextGradient colours)
    {
        var floating = floatingTextPool.Pool.Get().Get<FloatingTextV>();
        floating.FloatingTextsPool = floatingTextPool;
        floating.Owner.Position = cell.Position;
        floating.Text.Value = words;
        floating.SetGradient(colours);
        floating.Move();
    }

    private void PlayDigEffect(HexTile cell) => fxPool.Pool.Get().Position = cell.image.Owner.Position;

    /// <summary>A designer's tap adds a cell to the stage or takes it out, before the tap digs as usual.</summary>
    private void DrawLayout(HexTile cell)
    {
        if (tiles.Remove(cell))
        {
            cell.image.Sprite = sprites[3];
            return;
        }

        tiles.Add(cell);
        cell.image.Sprite = sprites[0];
    }
}
