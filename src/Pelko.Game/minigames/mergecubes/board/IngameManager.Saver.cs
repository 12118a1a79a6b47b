namespace Holvex;

public sealed partial class IngameManager
{
    /// <summary>Lists the cubes of the board, and keeps them in the preferences between visits.</summary>
    public sealed class Saver
    {
        public readonly record struct SavedVector(float x, float y, float z)
        {
            public static SavedVector Of(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

            public Vector3 ToVector() => new(x, y, z);

            public bool IsFinite() => float.IsFinite(x) && float.IsFinite(y) && float.IsFinite(z);
        }

        /// <summary>The three lists run in step.</summary>
        public sealed class SaveState
        {
            /// <summary>Which of the cubes is in hand; -1 for none.</summary>
            public int mergeCubeIndex = -1;
            public List<IndexType> types = [];
            public List<SavedVector> positions = [];

            /// <summary>Euler angles.</summary>
            public List<SavedVector> rotations = [];
        }

        private const float RestingSpeedSquared = 0.01f;

        public bool IsDebugEnabled;

        /// <summary>Every cube that was ever taken from the pool, in the order of first use.</summary>
        private readonly List<MergeCubeController> allCubes = [];
        private SaveState state = new();

        public MergeCubeController[] AllCubes => [.. allCubes];

        public IEnumerable<MergeCubeController> ActiveCubes => allCubes.Where(static cube => cube.IsActiveAndEnabled);

        public int NumSaved => state.types.Count;

        public void AddCube(MergeCubeController? cube)
        {
            if (cube.IsAlive() && !allCubes.Contains(cube))
                allCubes.Add(cube);
        }

        /// <param name="cube">The one in hand.</param>
        public void Save(MergeCubeController? cube)
        {
            state.mergeCubeIndex = -1;
            state.types.Clear();
            state.positions.Clear();
            state.rotations.Clear();
            foreach (var active in allCubes)
            {
                if (!active.IsActiveAndEnabled)
                    continue;

                if (active == cube)
                    state.mergeCubeIndex = state.types.Count;

                state.types.Add(active.IndexType);
                state.positions.Add(SavedVector.Of(active.Transform.Position));
                state.rotations.Add(SavedVector.Of(active.Transform.EulerAngles));
            }

            Preferences.SetString(PreferenceKeys.SAVED_STATE_PPK, StoredJson.Write(state));
        }

        /// <summary>Saves unless a cube is tumbling. One that only slides or only spins does not count. It is tried every frame.</summary>
        public bool SaveOnSleep(MergeCubeController? cube)
        {
            foreach (var active in allCubes)
            {
                if (active.IsActiveAndEnabled && IsFast(active.Rigid.Velocity) && IsFast(active.Rigid.AngularVelocity))
                    return false;
            }

            Save(cube);
            return true;

            static bool IsFast(Vector3 speed) => speed.LengthSquared() >= RestingSpeedSquared;
        }

        /// <summary>Whether an active cube is moving, after taking away those that fell off the table. It is asked every frame.</summary>
        public bool IsAnyMoving(float fallenHeight)
        {
            foreach (var cube in allCubes)
            {
                if (!cube.IsActiveAndEnabled)
                    continue;

                if (cube.Transform.Position.Y < fallenHeight)
                    cube.SceneObject.SetActive(false);
                else if (cube.IsMoving())
                    return true;
            }

            return false;
        }

        /// <summary>Returns the number of saved cubes. A damaged record is logged, erased and counts as an empty board.</summary>
        public int Load()
        {
            state = new();
            var json = Preferences.GetString(PreferenceKeys.SAVED_STATE_PPK);
            if (json.Length == 0)
                return 0;

            if (StoredJson.TryRead(json, typeof(SaveState), out var record, out var problem))
                problem = FindProblem(state = (SaveState?)record ?? state);

            if (problem is not null)
            {
                this.LogError($"[MC] The saved board is damaged, so a new one is laid out: {problem}");
                state = new();
                Clear();
            }

            return NumSaved;
        }

        public MergeCubeController GetCube(int ind, ref MergeCubeController? currentMergeCubeController)
        {
            var cube = PoolManager.Instance!.GetMergeCubeController(state.types[ind]);
            cube.Transform.Position = state.positions[ind].ToVector();
            cube.Transform.LocalEulerAngles = state.rotations[ind].ToVector();
            cube.SceneObject.SetActive(true);
            cube.Rigid.IsKinematic = ind == state.mergeCubeIndex;
            if (!cube.Rigid.IsKinematic)
                return cube;

            if (IsDebugEnabled)
                this.Log($"[MC] Set current cube to {cube.Name}");

            return currentMergeCubeController = cube;
        }

        /// <summary>Takes the cubes off the table. Being deactivated stops a cube and makes it non-kinematic.</summary>
        public void Reset()
        {
            allCubes.RemoveAll(cube => cube.IsDestroyed);
            allCubes.ForEach(cube => cube.SceneObject.SetActive(false));
        }

        public void Clear() => Preferences.SetString(PreferenceKeys.SAVED_STATE_PPK, "");

        public void DestroyCubes()
        {
            allCubes.ForEach(cube => cube.SceneObject.Destroy());
            allCubes.Clear();
        }

        private static string? FindProblem(SaveState board)
        {
            if (board.positions.Count != board.types.Count || board.rotations.Count != board.types.Count)
                return "its lists differ in length.";

            if (!board.types.TrueForAll(PoolManager.Instance!.mergeCubeControllerTemplatesMap.ContainsKey))
                return "it has an unknown value.";

            return board.positions.Concat(board.rotations).All(vector => vector.IsFinite()) ? null : "it has a number that is not finite.";
        }
    }
}
