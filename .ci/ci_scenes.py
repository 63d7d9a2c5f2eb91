"""Prints the scenes CI opens in the window: every name in assets/scenes/ci.txt that has a scene file."""
import os
base = os.path.join(os.path.dirname(__file__), '..', 'assets', 'scenes')
try:
    names = [l.strip() for l in open(os.path.join(base, 'ci.txt'), encoding='utf-8') if l.strip() and not l.startswith('#')]
except OSError:
    names = []
print(' '.join(n for n in names if os.path.exists(os.path.join(base, n + '.json'))))
