using System.Globalization;
using System.Numerics;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The falling bags of the lucky-bag rain, on real time: one from the next spawn point every <see cref="createSpeed"/>
/// seconds while the countdown runs, each falling <see cref="DidLine"/> units left and down in 1 to 4 seconds and gone
/// at the end of its fall. The bags are children of the rain form, so nothing outlives the panel.
/// </summary>
public sealed class RainAnime : Component
{
    public const string 福袋模板 = "UI/Btn/FDBtn";

    public List<Vector2> italicPostions = new();
    public Label? timeText;
    public float minDownSpeed = 1f;
    public float maxDownSpeed = 4f;
    public float createSpeed = 0.4f;
    public int time = 20;
    public int index;
    public Vector2 DownLine;
    public float DidLine = 1400f;
    public List<GameObject> buttons = new();

    private readonly List<(Vector2 From, float Duration, float Elapsed)> _falls = new();
    private FDYPanel? _panel;
    private bool _下着;
    private float _生成计时;
    private float _秒计时;

    /// <summary>True while the countdown runs.</summary>
    public bool 下着 => _下着;

    internal void 开始(FDYPanel panel)
    {
        if (_下着) return;
        _panel = panel;
        _下着 = true;
        _生成计时 = 0;
        _秒计时 = 0;
        // The count shows the whole seconds left, from the full time down to 1; the rain stops as it reaches 0.
        if (time <= 0)
        {
            倒数一秒();
            return;
        }
        显示秒数();
        InitBtn();
    }

    protected override void Update()
    {
        if (buttons.Count == 0 && !_下着) return;
        var dt = Game.Core.战局.真实帧时间;
        落下(dt);
        if (!_下着) return;
        _秒计时 += dt;
        while (_下着 && _秒计时 >= 1f)
        {
            _秒计时 -= 1f;
            倒数一秒();
        }
        if (!_下着) return;
        _生成计时 += dt;
        while (_生成计时 >= createSpeed)
        {
            _生成计时 -= createSpeed;
            InitBtn();
        }
    }

    private void 倒数一秒()
    {
        time = Math.Max(0, time - 1);
        if (time > 0)
        {
            显示秒数();
            return;
        }
        _下着 = false;
        ClearBtn();
        _panel?.雨停了();
    }

    private void 显示秒数()
    {
        if (timeText != null) timeText.Text = time.ToString(CultureInfo.InvariantCulture);
    }

    private void 落下(float dt)
    {
        for (var i = buttons.Count - 1; i >= 0; i--)
        {
            var bag = buttons[i];
            var (from, duration, elapsed) = _falls[i];
            elapsed += dt;
            if (!bag.Alive() || elapsed >= duration)
            {
                DieBtn(bag);
                continue;
            }
            _falls[i] = (from, duration, elapsed);
            bag.Transform.LocalPosition = Vector2.Lerp(from, from - new Vector2(DidLine), elapsed / duration);
        }
    }

    /// <summary>A new bag at the next spawn point.</summary>
    public GameObject? InitBtn()
    {
        var bag = Engine.Instantiate(福袋模板, null, Transform);
        if (bag == null)
        {
            Log.Error($"events: no bag template {福袋模板}");
            return null;
        }
        var s = Engine.Random.Range(0.8f, 1.2f);
        bag.Transform.LocalScale = new Vector2(s);
        if (index >= italicPostions.Count) index = 0;
        var from = italicPostions.Count > 0 ? italicPostions[index] : Vector2.Zero;
        index++;
        bag.Transform.LocalPosition = from;
        DownLine = from - new Vector2(DidLine);
        var button = bag.GetComponent<Button>() ?? bag.AddComponent<Button>();
        button.OnClick.AddListener(() =>
        {
            _panel?.OnBtnClick();
            DieBtn(bag);
        });
        buttons.Add(bag);
        _falls.Add((from, Engine.Random.Range(minDownSpeed, maxDownSpeed), 0f));
        return bag;
    }

    public void DieBtn(GameObject bag)
    {
        var i = buttons.IndexOf(bag);
        if (i >= 0)
        {
            buttons.RemoveAt(i);
            _falls.RemoveAt(i);
        }
        Engine.Destroy(bag);
    }

    public void ClearBtn()
    {
        _下着 = false;
        foreach (var bag in buttons) Engine.Destroy(bag);
        buttons.Clear();
        _falls.Clear();
    }
}
