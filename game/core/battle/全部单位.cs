using System.Collections;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The walk of <see cref="Mannger_游戏管理器.单位集_全部"/>: the live units of the six row lists, row 1 first and in
/// list order within a row, each list by index, so a caller's step may touch the lists while the walk goes on. A
/// value, not an iterator: card price rules walk the field every frame and made a new iterator each time. The
/// default value (no game manager) walks nothing.
/// </summary>
public readonly struct 全部单位 : IEnumerable<Data_单位主属性>
{
    private readonly Mannger_游戏管理器? _管理器;

    internal 全部单位(Mannger_游戏管理器 管理器) => _管理器 = 管理器;

    public 遍历 GetEnumerator() => new(_管理器);

    IEnumerator<Data_单位主属性> IEnumerable<Data_单位主属性>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct 遍历 : IEnumerator<Data_单位主属性>
    {
        private readonly Mannger_游戏管理器? _管理器;
        private 行单位集? _行;
        private int _行号, _序号;

        internal 遍历(Mannger_游戏管理器? 管理器)
        {
            _管理器 = 管理器;
            Current = null!;
        }

        public Data_单位主属性 Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (true)
            {
                if (_行 == null)
                {
                    if (_管理器 == null || _行号 >= 6) return false;
                    _行 = _管理器.单位集_获取(++_行号)!;
                    _序号 = -1;
                }
                while (++_序号 < _行.Count)
                {
                    if (!_行[_序号].Alive()) continue;
                    Current = _行[_序号];
                    return true;
                }
                _行 = null;
            }
        }

        public void Reset() => throw new NotSupportedException();

        public readonly void Dispose()
        {
        }
    }
}
