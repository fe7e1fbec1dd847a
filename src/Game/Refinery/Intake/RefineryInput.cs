/*
 * Feeds the crusher from the intake piles in an endless routine that starts on the first frame.
 * Each step asks one pile for a bean, and a belt bean of the same type and colour is shown in its
 * place, while the pile's own bean goes back to its spares. Belt beans are made beforehand by
 * SpawnCoffeeBean and reused in a ring, so a type needs that call before its beans can ride.
 */
namespace Refinery;

/// <summary>The feeder: it walks the piles in turn and sends a bean from each along the intake belt.</summary>
public sealed class RefineryInput : Component
{
    public required WaypointPath pathToMove;
    public required RefineryStorage refineryStorage;
    public int maxCoffeeBeansToSpawn = 30;
    public float inputDelayTime = 0.1f;

    private readonly Dictionary<byte, List<InputCoffeeBean>> _inputCoffeeBeans = [];
    /// <summary>
    /// One position shared by the rings of all types, so each ring must hold maxCoffeeBeansToSpawn
    /// beans or the index could pass its end.
    /// </summary>
    private int _index;

    public RefineryStorage RefineryStorage => refineryStorage;

    public void AddToStorage(byte id, SceneObject spawnPosition, bool isGolden) =>
        refineryStorage.AddToStorage(id, spawnPosition, isGolden);

    /// <summary>Makes the ring of belt beans of one type.</summary>
    public void SpawnCoffeeBean(byte id)
    {
        if (!_inputCoffeeBeans.TryGetValue(id, out var ring))
            _inputCoffeeBeans[id] = ring = [];

        // Fills up to the limit, so a repeated call for the same type adds nothing.
        while (ring.Count < maxCoffeeBeansToSpawn)
        {
            var bean = ObjectPool.Instance.GetObject<InputCoffeeBean>(PoolType.InputCoffeeBeans, id);
            bean.Hide();
            bean.AssignInputPath(pathToMove);
            ring.Add(bean);
        }
    }

    public void UpdatedInputBeansSpeed(float speed)
    {
        // Reaches only beans already in a ring; those spawned later need another call.
        foreach (var ring in _inputCoffeeBeans.Values)
        {
            foreach (var bean in ring)
                bean.spline.Speed = speed;
        }
    }

    public void UpdateInputDelay(float delay) => inputDelayTime = delay;

    protected override void OnFirstFrame() => _ = GiveInput();

    private async Routine GiveInput()
    {
        // The length is read again at every step, so a layout with fewer piles is respected: from
        // pile 3, with 2 piles left, (3 + 1) % 2 gives 0.
        for (var pile = 0; ; pile = (pile + 1) % refineryStorage.GetInputStorageLength)
        {
            if (refineryStorage.GetFromStorage(pile) is { } bean)
            {
                ShowCoffeeBean(bean.id, bean.IsGolden);
                await Seconds(inputDelayTime);
            }

            // This wait also follows an empty pile, or the loop would spin without yielding when
            // all are empty. At a delay of 0.1, a bean takes 0.2 seconds and an empty pile 0.1.
            await Seconds(inputDelayTime);
        }
    }

    private void ShowCoffeeBean(byte id, bool golden)
    {
        if (!_inputCoffeeBeans.TryGetValue(id, out var ring))
            return;

        ring[_index].UpdateMaterial(golden);
        ring[_index].Show();
        _index = (_index + 1) % maxCoffeeBeansToSpawn;
    }
}
